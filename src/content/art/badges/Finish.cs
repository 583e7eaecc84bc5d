namespace Fennickard.Content;

/// <summary>How the field of a medal is worked.</summary>
internal enum Finish
{
    Enamelled,

    /// <summary>End grain, with its growth rings.</summary>
    Sawn,

    /// <summary>A faceted stone. The field's outline must be a polygon.</summary>
    Cut,
}
