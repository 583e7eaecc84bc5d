using System.Runtime.InteropServices;
using System.Text;

namespace Fennickard.Desktop;

/// <summary>
/// Where Linux takes the local time zone from, the TZ variable and the file that it or /etc/localtime names, and whether
/// that has changed since the last look. A look costs two stats and allocates nothing while nothing has changed.
/// </summary>
/// <remarks>
/// A zone file is replaced by a rename or pointed elsewhere by a new link, and either gives the path a new inode and
/// change time, so the file's own and its link's are compared.
/// </remarks>
internal sealed unsafe partial class ZoneSource
{
    private const string ZoneFolder = "/usr/share/zoneinfo";
    private const int DoesNotFollowLink = 0x100;
    private const int CurrentFolder = -100;
    private const int StatSize = 256;

    /// <summary>The byte offsets of a statx record's inode, change time and modification time: a layout fixed on every architecture.</summary>
    private const int InodeAt = 32, ChangeTimeAt = 96, ModificationTimeAt = 112;

    private static readonly byte[] Name = "TZ\0"u8.ToArray();
    private static readonly byte[] SystemZone = "/etc/localtime\0"u8.ToArray();

    private byte[]? variable;
    private byte[] path = SystemZone;
    private (long, long) fingerprint;

    /// <summary>False where the zone comes from elsewhere, and no look can tell: it is then to be read afresh.</summary>
    public static bool CanLook => OperatingSystem.IsLinux();

    /// <summary>True when the zone may differ from the one at the last look, and at the first.</summary>
    public bool HasChanged()
    {
        bool hasChanged = TakeVariable();
        var now = (Look(path, follows: true), Look(path, follows: false));
        hasChanged |= now != fingerprint;
        fingerprint = now;
        return hasChanged;
    }

    /// <summary>Takes the TZ variable as it stands, and the path that it names. True when it has changed.</summary>
    private bool TakeVariable()
    {
        byte* value = GetVariable(Name);
        var bytes = value is null ? default : new ReadOnlySpan<byte>(value, strlen(value));
        if (variable is not null && (value is null ? variable.Length == 0 : bytes.SequenceEqual(variable.AsSpan(1))))
            return false;

        // An empty first byte stands for no variable at all, which a set but empty one isn't.
        variable = value is null ? [] : [1, .. bytes];
        var named = Encoding.UTF8.GetString(bytes).TrimStart(':');
        path = value is null ? SystemZone
            : named.Length == 0 ? "\0"u8.ToArray()
            : Encoding.UTF8.GetBytes((Path.IsPathRooted(named) ? named : Path.Combine(Folder, named)) + "\0");
        return true;
    }

    private static string Folder => Environment.GetEnvironmentVariable("TZDIR") is { Length: > 0 } folder ? folder : ZoneFolder;

    /// <summary>The inode and change time of a path, its link's own or the file's it leads to; -1 and 0 when it is missing.</summary>
    private static long Look(byte[] path, bool follows)
    {
        byte* record = stackalloc byte[StatSize];
        fixed (byte* name = path)
        {
            if (statx(CurrentFolder, name, follows ? 0 : DoesNotFollowLink, 0xFFF, record) != 0)
                return -1;
        }

        long inode = *(long*)(record + InodeAt);
        long changed = *(long*)(record + ChangeTimeAt) * 1_000_000_000L + *(uint*)(record + ChangeTimeAt + 8);
        long modified = *(long*)(record + ModificationTimeAt) * 1_000_000_000L + *(uint*)(record + ModificationTimeAt + 8);
        return HashCode.Combine(inode, changed, modified);
    }

    private static byte* GetVariable(byte[] name)
    {
        fixed (byte* bytes = name)
            return getenv(bytes);
    }

    [LibraryImport("libc")]
    private static partial int statx(int folder, byte* path, int flags, uint mask, byte* record);

    [LibraryImport("libc")]
    private static partial byte* getenv(byte* name);

    [LibraryImport("libc")]
    private static partial int strlen(byte* text);
}
