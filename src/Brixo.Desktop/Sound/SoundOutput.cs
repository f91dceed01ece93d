/*
 * Opens an SDL audio stream and feeds it samples mixed from the sources the game starts. The
 * constructor subscribes the mixer to started sources, Open connects it to a device, and SDL then
 * calls Fill whenever the stream wants data. The mixer reaches that native callback through a GC
 * handle, which must stay valid for as long as the stream exists.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brixo.Desktop.Sound;

/// <summary>Plays the running game's voices on the default sound device. Without one the game is silent.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int SamplesPerBlock = 512 * Mixer.Channels;

    private GCHandle<Mixer> mixer = new(new Mixer());
    private SDL_AudioStream* stream;

    /// <summary>Listens at once, so that music started before the device is open is not missed.</summary>
    public SoundOutput() => AudioSource.Started.Add(mixer.Target.Add);

    public bool IsPaused
    {
        get;
        set
        {
            // SDL opens the stream paused, matching the initial true, so the first change to false
            // after Open starts playback. Without a stream only the value is kept.
            if (field != value && stream is not null)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    } = true;

    public void Open()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        HushAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Fill,
                GCHandle<Mixer>.ToIntPtr(mixer)
            );
        if (stream is not null)
            return;

        Log.Info($"There is no sound device, so the game is silent: {SDL_GetError()}");
        AudioSource.Started.Remove(mixer.Target.Add);
    }

    public void Dispose()
    {
        AudioSource.Started.Remove(mixer.Target.Add);
        // The stream goes before the handle, because Fill resolves the mixer through that handle
        // and could otherwise run on a freed one.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    /// <summary>Where there is no sound card, Linux's sound library would fill the terminal with complaints.</summary>
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = SamplesPerBlock * sizeof(float);
        var block = stackalloc float[SamplesPerBlock];
        // Requests are rounded up to whole blocks: one and a half blocks wanted yields two, and
        // the stream queues the surplus. A request of zero mixes nothing.
        for (; bytesWanted > 0; bytesWanted -= BlockBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
