namespace Fennickard.Engine;

/// <summary>A stored record. Its members are booleans, integers, floats, texts, or lists of integers or of booleans.</summary>
public sealed record NrbfObject(string TypeName, IReadOnlyList<KeyValuePair<string, object?>> Members)
{
    /// <exception cref="InvalidDataException">The record has no such member of that type.</exception>
    public T Get<T>(string member) => Members.FirstOrDefault(entry => entry.Key == member).Value is T value
        ? value
        : throw new InvalidDataException($"{TypeName} has no usable member named {member}.");
}
