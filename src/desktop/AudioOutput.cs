using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Fennickard.Desktop;

/// <summary>
/// Feeds a mixer to the default sound device, on SDL's audio thread. Without a device the game runs on in silence;
/// when one goes away, SDL moves to the next default or discards the samples.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>About 11 ms. A sound waits for one such buffer to be asked for, and for one more to play out.</summary>
    private const int BufferFrames = 512;

    private readonly Mixer mixer;
    private readonly float[] buffer = new float[BufferFrames * Mixer.Channels];
    private GCHandle<AudioOutput> handle;
    private SDL_AudioStream* stream;

    /// <param name="clips">Synthesised in this order on a thread of their own, so that mixing finds them ready.</param>
    public AudioOutput(Mixer mixer, IReadOnlyList<AudioClip> clips, Log log)
    {
        this.mixer = mixer;
        handle = new GCHandle<AudioOutput>(this);
        if (!Open())
        {
            log.Info($"No sound: {SDL_GetError()}");
            return;
        }

        mixer.IsHeard = true;
        new Thread(() => Warm(clips)) { Name = "Clip synthesis", IsBackground = true }.Start();
    }

    public bool IsOpen => stream is not null;

    public void Dispose()
    {
        mixer.IsHeard = false;
        Close();
        handle.Dispose();
    }

    /// <summary>
    /// Closes the device for a while. The mixer is still heard: what it is given meanwhile waits for
    /// <see cref="ReopenIfWanted"/>.
    /// </summary>
    public void Close()
    {
        // This waits for a callback in progress, so the handle is not in use afterwards.
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    /// <summary>
    /// Opens the device again once there is something to play, where there was one to begin with. Without one, the game
    /// goes on in silence.
    /// </summary>
    public void ReopenIfWanted()
    {
        if (mixer.IsHeard && stream is null && !mixer.IsSilent)
            mixer.IsHeard = Open();
    }

    private static void Warm(IReadOnlyList<AudioClip> clips)
    {
        foreach (var clip in clips)
            clip.Warm();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnDemand(nint output, SDL_AudioStream* stream, int bytesWanted, int bytesInAll) =>
        GCHandle<AudioOutput>.FromIntPtr(output).Target.Supply(stream, bytesWanted);

    private bool Open()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        nint self = GCHandle<AudioOutput>.ToIntPtr(handle);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnDemand, self);
        return stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    private void Supply(SDL_AudioStream* target, int bytesWanted)
    {
        for (int left = bytesWanted / sizeof(float); left > 0; left -= buffer.Length)
        {
            var samples = buffer.AsSpan(0, Math.Min(left, buffer.Length));
            mixer.Mix(samples);
            fixed (float* first = samples)
                SDL_PutAudioStreamData(target, (nint)first, samples.Length * sizeof(float));
        }
    }
}
