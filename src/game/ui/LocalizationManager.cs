/*
 * Serves the interface's texts through static members, so callers such as NoticeBoard need no
 * instance.
 */
namespace BrenmoorSpider;

public static partial class LocalizationManager
{
    /// <summary>
    /// Set only within this class; holds its type's default value until then.
    /// </summary>
    public static InitializeStatus initializeStatus { get; private set; }
    public static string INTERNET_ERROR_MSG_TXT => "";
    public static string WAND_NOT_POSSIBLE_TXT => "";
    public static string DAILYCHALLENGE_COMPLETED => "";
    public static string COLLECT_TXT => "";
    public static string OK_TXT => "";

    public static string GetLocalizedValue(string key) => "";
    public static void InitializeLocalizationManager() { }
    internal static void Reset() { }
}
