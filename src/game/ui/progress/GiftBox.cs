namespace BrenmoorSpider;

/// <summary>A shake of the gift box, from 0 to 1 of its time: degrees, canvas units, and what is added to a width of 1.</summary>
public sealed record GiftShake(Curve headRotationCurve, Curve headYMovementCurve, Curve bodyXScaleCurve);

/// <summary>The two parts of the daily reward's gift box.</summary>
public sealed class GiftBox(Box body, Box head)
{
    private readonly Vector2 headInitialPosition = head.Offset;

    public void Shake(GiftShake shake, float part)
    {
        head.Rotation = shake.headRotationCurve.At(part);
        head.Offset = headInitialPosition + new Vector2(0, shake.headYMovementCurve.At(part));
        body.Scale = new Vector2(1 + shake.bodyXScaleCurve.At(part), 1);
    }

    public void ResetTransform() => (head.Rotation, head.Offset, body.Scale) = (0, headInitialPosition, Vector2.One);
}
