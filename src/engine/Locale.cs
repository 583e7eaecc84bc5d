namespace Fennickard.Engine;

/// <summary>The system's language ("pt") and region ("BR", or empty).</summary>
public readonly record struct Locale(string Language, string Region = "")
{
    public static readonly Locale English = new("en");

    /// <summary>Reads "pt_BR.UTF-8", "pt-BR" or "pt". No name, "C" and "POSIX" give English.</summary>
    public static Locale Parse(string? name)
    {
        string[] pieces = (name ?? "").Split('.', '@')[0].Split('_', '-');
        return pieces[0] is "" or "C" or "POSIX" ? English : new Locale(pieces[0], pieces.Length > 1 ? pieces[^1] : "");
    }
}
