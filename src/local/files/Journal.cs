using System.Text;
using System.Text.Json.Nodes;

namespace Fennickard.Local;

/// <summary>What would otherwise be sent to a server: one JSON object a line, the oldest dropped in time.</summary>
public sealed class Journal(IHost host)
{
    public const string FileName = "events.jsonl";
    public const int MostBytes = 512 * 1024;

    private const byte LineEnd = (byte)'\n';

    private readonly string path = Path.Combine(host.DataFolder, FileName);
    private readonly Backlog backlog = new(host.Log);

    public void Write(string kind, string name, params ReadOnlySpan<(string Key, JsonNode? Value)> details)
    {
        var entry = new JsonObject { ["kind"] = kind, ["name"] = name, ["time"] = $"{host.UtcNow:s}Z" };
        foreach (var (key, value) in details)
            entry[key] = value;
        backlog.Add(() => Append(Encoding.UTF8.GetBytes(entry.ToJsonString() + "\n")));
    }

    /// <summary>Waits until all that has been written is in the file.</summary>
    public void Finish() => backlog.Finish();

    /// <summary>The whole lines among the last bytes of a file.</summary>
    private static ReadOnlySpan<byte> Tail(FileStream file, int length)
    {
        byte[] tail = new byte[length];
        file.Seek(-length, SeekOrigin.End);
        file.ReadExactly(tail);
        return tail.AsSpan(Array.IndexOf(tail, LineEnd) + 1);
    }

    private void Append(byte[] line)
    {
        ReadOnlySpan<byte> kept = line;

        // A FIFO keeps no lines, and once full it would hold the writer; a device such as /dev/full refuses them or swallows
        // them, and a link to one looks like a file. What is no regular file with lines in it is no journal, and a new one
        // takes its place. Opened for writing, a FIFO swapped in meanwhile does not wait for a reader, and can't seek.
        if (!DataFile.IsTaken(path) || DataFile.HasContent(path))
        {
            using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
            if (file.CanSeek)
            {
                // A line that a crash cut short must not swallow this one.
                file.Position = Math.Max(0, file.Length - 1);
                if (file.ReadByte() is not (-1 or LineEnd))
                    file.WriteByte(LineEnd);

                file.Write(line);
                if (file.Length <= MostBytes)
                    return;

                kept = Tail(file, MostBytes / 2);
            }
        }

        AtomicFile.Write(path, kept);
    }
}
