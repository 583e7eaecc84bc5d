namespace BrenmoorSpider;

/// <summary>Audio sources that take turns, so that quick repeats overlap instead of cutting each other off.</summary>
internal sealed class SourcePool
{
    private readonly List<AudioSource> sources = [];

    /// <summary>Whose turn it is.</summary>
    public int Index { get; private set; }

    public AudioSource Next => sources[Index];

    public AudioSource this[int index] => sources[index];

    public void Fill(Node node, int count, Func<AudioSource> create)
    {
        for (int i = 0; i < count; i++)
            sources.Add(node.Attach(create()));
    }

    public void Play(float delay = 0)
    {
        Next.Play(delay);
        Index = (Index + 1) % sources.Count;
    }

    public void Rewind() => Index = 0;

    public void StopAll() => sources.ForEach(static source => source.Stop());
}
