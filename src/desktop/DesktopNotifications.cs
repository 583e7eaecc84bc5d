using System.ComponentModel;
using System.Diagnostics;

namespace Fennickard.Desktop;

/// <summary>
/// Reaches the desktop's notification service through <c>notify-send</c>, where that is installed.
/// </summary>
internal static class DesktopNotifications
{
    public static void Show(string title, string text, Urgency urgency)
    {
        // No shell is involved, and after "--" no text can pass for an option.
        string level = urgency == Urgency.Low ? "low" : "normal";
        var command = new ProcessStartInfo("notify-send", ["--app-name=Fennickard", $"--urgency={level}", "--", title, text]);
        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception)
        {
        }
    }
}
