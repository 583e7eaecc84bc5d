using System.Net.Sockets;

namespace Fennickard.Desktop;

/// <summary>
/// A socket in the data folder, by which a second launch on the folder asks the copy that holds it to bring its window to
/// the front. A connection is a ring and carries nothing else: nothing is read from it, so whoever can reach the socket
/// can do no more than raise the window. The socket can be reached by its owner alone, in a folder that is theirs.
/// </summary>
internal sealed class Doorbell : IDisposable
{
    private const string FileName = "front.socket";
    private static readonly TimeSpan RingPatience = TimeSpan.FromSeconds(2);

    private readonly Socket listener;
    private readonly string path;
    private readonly Action onRing;

    private Doorbell(Socket listener, string path, Action onRing)
    {
        (this.listener, this.path, this.onRing) = (listener, path, onRing);
        new Thread(Listen) { IsBackground = true, Name = "Doorbell" }.Start();
    }

    /// <summary>
    /// Starts to listen in a folder that this process holds, where an earlier bell may have been left by a crash. None
    /// where the folder can't hold a socket, or its path is too long for one: a second launch then only says that this
    /// copy is running.
    /// </summary>
    /// <param name="onRing">Called on the bell's own thread.</param>
    public static Doorbell? Hang(string folder, Action onRing)
    {
        string path = Path.Combine(folder, FileName);
        var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            File.Delete(path);
            listener.Bind(new UnixDomainSocketEndPoint(path));
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            listener.Listen();
            return new Doorbell(listener, path, onRing);
        }
        catch (Exception failure) when (failure is SocketException or IOException or UnauthorizedAccessException
            or ArgumentException)
        {
            listener.Dispose();
            return null;
        }
    }

    /// <summary>Rings the bell of the copy that holds the folder. False when none answers.</summary>
    public static bool Ring(string folder)
    {
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            using var patience = new CancellationTokenSource(RingPatience);
            socket.ConnectAsync(new UnixDomainSocketEndPoint(Path.Combine(folder, FileName)), patience.Token)
                .AsTask().GetAwaiter().GetResult();
            return true;
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException or ArgumentException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        listener.Dispose();
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The next copy to hold the folder clears it away.
        }
    }

    private void Listen()
    {
        try
        {
            while (true)
            {
                listener.Accept().Dispose();
                onRing();
            }
        }
        catch (Exception ended) when (ended is SocketException or ObjectDisposedException)
        {
            // The bell has been taken down.
        }
    }
}
