using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Fennickard.Desktop;

/// <summary>
/// A socket by which a second launch on a data folder asks the copy that holds it to bring its window to the front. A
/// connection is a ring and carries nothing else: nothing is read from it, so whoever reaches the socket can do no more
/// than raise the window, and only the user who runs the game can ring.
/// </summary>
/// <remarks>
/// On Linux the bell has a name in the abstract namespace, made from the user and the folder's real path: it needs no file,
/// so nothing in the folder can stand in its way; it fits a folder of any length of path; and it goes with the process
/// that holds it, even at a crash. Any user may connect to such a name, so each side checks who is at the other end.
/// Elsewhere it is a socket in the folder that only its owner can reach.
/// </remarks>
internal sealed partial class Doorbell : IDisposable
{
    private const string FileName = "front.socket";
    private const string NamePrefix = "fennickard-front-";

    // A name's length in hexadecimal digits: 128 bits of the digest, more than enough to tell folders apart.
    private const int NameDigits = 32;

    // From the kernel's socket headers, and the same on every architecture.
    private const int SocketLevel = 1;
    private const int PeerCredentials = 17;
    private const int CredentialsBytes = 12;
    private const int UserOffset = 4;

    private static readonly TimeSpan RingPatience = TimeSpan.FromSeconds(2);

    private readonly Socket listener;
    private readonly string? file;
    private readonly Action onRing;

    private Doorbell(Socket listener, string? file, Action onRing)
    {
        (this.listener, this.file, this.onRing) = (listener, file, onRing);
        new Thread(Listen) { IsBackground = true, Name = "Doorbell" }.Start();
    }

    private static bool IsAbstract => OperatingSystem.IsLinux();

    /// <summary>
    /// Starts to listen for a folder that this process holds, where an earlier bell may have been left by a crash. None
    /// where the bell can't be hung: a second launch then only says that this copy is running.
    /// </summary>
    /// <param name="onRing">Called on the bell's own thread.</param>
    public static Doorbell? Hang(string folder, Action onRing)
    {
        var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            string? file = IsAbstract ? null : Path.Combine(folder, FileName);
            if (file is not null)
                File.Delete(file);
            listener.Bind(AddressOf(folder));
            if (file is not null && !OperatingSystem.IsWindows())
                File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            listener.Listen();
            return new Doorbell(listener, file, onRing);
        }
        catch (Exception failure) when (failure is SocketException or IOException or UnauthorizedAccessException
            or ArgumentException)
        {
            listener.Dispose();
            return null;
        }
    }

    /// <summary>Rings the bell of the copy that holds the folder. False when none of this user answers.</summary>
    public static bool Ring(string folder)
    {
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            using var patience = new CancellationTokenSource(RingPatience);
            socket.ConnectAsync(AddressOf(folder), patience.Token).AsTask().GetAwaiter().GetResult();
            return IsOurs(socket);
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException or ArgumentException
            or IOException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        listener.Dispose();
        try
        {
            if (file is not null)
                File.Delete(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The next copy to hold the folder clears it away.
        }
    }

    private static UnixDomainSocketEndPoint AddressOf(string folder)
    {
        if (!IsAbstract)
            return new UnixDomainSocketEndPoint(Path.Combine(folder, FileName));

        // Two paths to one folder, through a link, find one bell.
        string digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{geteuid()}:{RealPath(folder)}")));
        return new UnixDomainSocketEndPoint($"\0{NamePrefix}{digest[..NameDigits]}");
    }

    /// <summary>Whether the process at the other end runs as this one's user. A bell in a folder is reached by them alone.</summary>
    private static bool IsOurs(Socket connection)
    {
        if (!IsAbstract)
            return true;

        Span<byte> credentials = stackalloc byte[CredentialsBytes];
        try
        {
            return connection.GetRawSocketOption(SocketLevel, PeerCredentials, credentials) == CredentialsBytes
                && BitConverter.ToUInt32(credentials[UserOffset..]) == geteuid();
        }
        catch (SocketException)
        {
            // An end that can't be asked is no one's.
            return false;
        }
    }

    private static string RealPath(string folder)
    {
        nint resolved = realpath(folder, 0);
        if (resolved == 0)
            throw new IOException($"The real path of {folder} is not known.");

        try
        {
            return Marshal.PtrToStringUTF8(resolved) ?? folder;
        }
        finally
        {
            free(resolved);
        }
    }

    [LibraryImport("libc")]
    private static partial uint geteuid();

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint realpath(string path, nint resolved);

    [LibraryImport("libc")]
    private static partial void free(nint pointer);

    private void Listen()
    {
        try
        {
            while (true)
            {
                using var connection = listener.Accept();
                if (IsOurs(connection))
                    onRing();
            }
        }
        catch (Exception ended) when (ended is SocketException or ObjectDisposedException)
        {
            // The bell has been taken down.
        }
    }
}
