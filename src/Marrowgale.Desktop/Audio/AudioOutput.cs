using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Marrowgale.Desktop;

/// <summary>Feeds the default audio device from a mixer, on SDL's audio thread, so a slow frame leaves no gap.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    readonly Mixer mixer;
    readonly float[] buffer = new float[1024];
    GCHandle self;
    SDL_AudioStream* stream;

    AudioOutput(Mixer mixer)
    {
        this.mixer = mixer;
        self = GCHandle.Alloc(this);
    }

    /// <summary>Starts playing. Null if there is no audio device, which the terminal hears in one line.</summary>
    public static AudioOutput? Open(World world)
    {
        var log = world.Options.Logger;
        var output = new AudioOutput(world.Mixer);
        var (started, driverLines) = NativeErrors.Capture(output.Start);
        string reason = started ? "" : SDL_GetError() ?? "";
        foreach (string line in driverLines)
            log.LogInformation("The sound driver says: {Line}", line);
        if (started)
            return output;

        log.LogInformation("The game runs without sound: {Reason}", reason);
        Console.Error.WriteLine($"The game runs without sound: {reason}");
        output.Dispose();
        return null;
    }

    public void Dispose()
    {
        // This waits for a running callback, so the handle is safe to free afterwards.
        SDL_DestroyAudioStream(stream);
        stream = null;
        if (self.IsAllocated)
            self.Free();
    }

    /// <summary>Synthesises every clip, which the audio thread would otherwise do when it is first heard.</summary>
    public static void PrepareClips(AssetFolder assets, ILogger log)
    {
        foreach (string path in assets.List(SoundClip.Ending))
        {
            if (assets.FindSound(path)?.Prepare() is not { } fault)
                continue;
            log.LogError("{Fault}", fault);
            Console.Error.WriteLine(fault);
        }
    }

    bool Start()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;

        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 1,
            freq = SoundClip.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle.ToIntPtr(self)
        );
        return stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        var output = (AudioOutput)GCHandle.FromIntPtr(handle).Target!;
        for (int left = bytesWanted / sizeof(float); left > 0; left -= output.buffer.Length)
        {
            var samples = output.buffer.AsSpan(0, Math.Min(left, output.buffer.Length));
            output.mixer.Mix(samples);
            fixed (float* start = samples)
                SDL_PutAudioStreamData(stream, (nint)start, samples.Length * sizeof(float));
        }
    }
}
