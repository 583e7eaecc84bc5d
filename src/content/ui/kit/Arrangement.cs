namespace Fennickard.Content;

/// <summary>Words for saying where a box lies. Each returns the box, so that they can be chained.</summary>
public static class Arrangement
{
    extension<T>(T box) where T : Box
    {
        public T Sized(float width, float height)
        {
            box.Size = new Vector2(width, height);
            return box;
        }

        /// <summary>Sets the point that the box is placed and scaled by, in fractions from its bottom left corner.</summary>
        public T Pivoted(float x, float y)
        {
            box.Pivot = new Vector2(x, y);
            return box;
        }

        /// <summary>Puts the box's pivot, by default its centre, at an offset from a point of its parent.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            (box.Anchor, box.Offset) = (anchor, new Vector2(x, y));
            return box;
        }

        /// <summary>Holds an edge or a corner of the box at an offset from the same edge or corner of its parent.</summary>
        public T Pinned(Anchor anchor, float x = 0, float y = 0)
        {
            box.Pivot = (anchor.Min + anchor.Max) / 2;
            return box.At(anchor, x, y);
        }

        /// <summary>Stretches the box over its parent, but for margins.</summary>
        public T Filling(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            box.Sized(-left - right, -top - bottom).At(Anchor.Fill, (left - right) / 2, (bottom - top) / 2);

        /// <summary>Stretches the box across its parent, with its top at a distance below the parent's.</summary>
        public T Below(float top, float height, float margin = 0) =>
            box.Sized(-2 * margin, height).Pinned(Anchor.AcrossTop, y: -top);

        /// <summary>Stretches the box across its parent, with its bottom at a distance above the parent's.</summary>
        public T Above(float bottom, float height, float margin = 0) =>
            box.Sized(-2 * margin, height).Pinned(Anchor.AcrossBottom, y: bottom);

        /// <summary>Gives the box a scale, position and size for each orientation.</summary>
        public T Placed(Placement portrait, Placement landscape)
        {
            box.Attach(new OrientationLayout(new(portrait, landscape))).Apply(OrientationController.currentOrientation);
            return box;
        }

        public T ScaledInLandscape(float scale) => box.Placed(new(1), new(scale));

        public T Hidden()
        {
            box.IsActive = false;
            return box;
        }

        /// <summary>Adds children, back to front.</summary>
        public T With(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                box.Add(child);
            return box;
        }

        /// <summary>Adds children that share the box's width equally, from left to right.</summary>
        public T WithColumns(float gap, params IReadOnlyList<Box> cells) => box.With(Share(cells, Axis.Horizontal, gap));

        /// <summary>Adds children that share the box's height equally, from top to bottom.</summary>
        public T WithRows(float gap, params IReadOnlyList<Box> cells) => box.With(Share(cells, Axis.Vertical, gap));
    }

    private static IReadOnlyList<Box> Share(IReadOnlyList<Box> cells, Axis axis, float gap)
    {
        var (along, count) = ((int)axis, (float)cells.Count);
        foreach (var (index, cell) in cells.Index())
        {
            float place = axis == Axis.Horizontal ? index : count - 1 - index;
            cell.Anchor = new Anchor(
                Vector2.Zero.WithElement(along, place / count), Vector2.One.WithElement(along, (place + 1) / count));
            cell.Size = Vector2.Zero.WithElement(along, gap / count - gap);
            cell.Offset = Vector2.Zero.WithElement(along, gap * ((place + 0.5f) / count - 0.5f));
        }

        return cells;
    }
}
