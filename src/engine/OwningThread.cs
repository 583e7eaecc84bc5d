using System.Diagnostics.CodeAnalysis;

namespace Fennickard.Engine;

/// <summary>
/// The thread that made an object, which alone may change it. A call from any other thread fails at once, in every run,
/// rather than now and then when two threads happen to meet. A check is one compare of thread ids.
/// </summary>
/// <param name="owner">What the object is, as a message names it.</param>
internal sealed class OwningThread(string owner)
{
    private readonly int id = Environment.CurrentManagedThreadId;
    private readonly string? name = Thread.CurrentThread.Name;

    /// <exception cref="InvalidOperationException">The caller is on another thread.</exception>
    public void Check()
    {
        if (Environment.CurrentManagedThreadId != id)
            Refuse();
    }

    [DoesNotReturn]
    private void Refuse()
    {
        string expected = Describe(id, name);
        string caller = Describe(Environment.CurrentManagedThreadId, Thread.CurrentThread.Name);
        throw new InvalidOperationException($"{owner} belongs to thread {expected}, and was called on thread {caller}. " +
            "Work reaches it from other threads through Scene.Post.");
    }

    private static string Describe(int id, string? name) => name is null ? $"{id}" : $"{id} ({name})";
}
