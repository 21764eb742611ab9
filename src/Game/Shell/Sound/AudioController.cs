namespace FenwaDrift.Game.Shell;

/// <summary>The game's one sound service: effects, jingles, music and the switches of the mix.</summary>
public sealed partial class AudioController : Component
{
    private const float EffectVolume = 0.6f;
    private const int FallbackSourceCount = 3;

    private readonly AudioSource _soundAudioSource;
    private readonly AudioSource[] _soundAudioSourceFallBacks;
    private readonly AudioSource _levelSuccessAudioSource;
    private readonly AudioSource _levelFailAudioSource;

    public AudioController()
    {
        var mixer = Stage.Audio;
        var master = mixer.Group(MixerParameters.Master);
        var music = mixer.Group(MixerParameters.Music, mixer.Group(MixerParameters.MusicParent, master));
        var effects = mixer.Group(MixerParameters.SFXParent, master);
        mixer.Group(MixerParameters.SFXGameplay, effects);

        // Clicks and the fail jingle must be heard while a paused level keeps the gameplay group muted.
        var general = mixer.Group(MixerParameters.SFXGeneral, effects);
        AudioSource AddSource() => Add(new AudioSource(general) { Volume = EffectVolume });

        _musicAudioSource = Add(new AudioSource(music) { Loops = true, Volume = MusicVolume });
        _soundAudioSource = AddSource();
        _soundAudioSourceFallBacks = [.. Enumerable.Range(0, FallbackSourceCount).Select(_ => AddSource())];
        _levelSuccessAudioSource = AddSource();
        _levelFailAudioSource = AddSource();
    }

    public void PlayButtonClickSound() => PlayEffect(ClipNames.Button);

    public void PlayBlockDragSound() => PlayEffect(ClipNames.BlockPickUp);

    public void PlayBlockDropSound() => PlayEffect(ClipNames.BlockDrop);

    public void PlayBlockExitSound() => PlayEffect(ClipNames.BlockOut);

    public void PlayBlockInstaDestroySound() => PlayEffect(ClipNames.Button);

    public void PlayLevelSuccessSound() => PlayJingle(_levelSuccessAudioSource, ClipNames.LevelSuccess);

    public void PlayLevelFailSound() => PlayJingle(_levelFailAudioSource, ClipNames.LevelFail);

    /// <summary>Plays on an idle source if there is one, so that a sound under way keeps its own volume.</summary>
    public void PlaySoundOneShot(float soundLevel, AudioClip clip)
    {
        var source = _soundAudioSource;
        if (source.IsPlaying)
            source = Array.Find(_soundAudioSourceFallBacks, static fallback => !fallback.IsPlaying) ?? source;
        source.Volume = soundLevel;
        source.PlayOneShot(clip);
    }

    public void PlaySound(AudioClip clip, bool repeats = false, float delaySeconds = 0)
    {
        _soundAudioSource.Clip = clip;
        _soundAudioSource.Loops = repeats;
        _soundAudioSource.Play(delaySeconds);
    }

    public void StopSound() => _soundAudioSource.Stop();

    /// <summary>No effect of this version changes pitch, so there is nothing to reset.</summary>
    public void ResetPopPitch() { }

    public void SetAudioMuteStatus(bool mute) => SetMuted(MixerParameters.Master, mute);

    public void SetMusicParentMuteStatus(bool mute) => SetMuted(MixerParameters.MusicParent, mute);

    public void SetSoundParentMuteStatus(bool mute) => SetMuted(MixerParameters.SFXParent, mute);

    public void SetSoundGeneralMuteStatus(bool mute) => SetMuted(MixerParameters.SFXGeneral, mute);

    public void SetSoundGameplayMuteStatus(bool mute) => SetMuted(MixerParameters.SFXGameplay, mute);

    /// <summary>Silences everything after the mixer, and leaves the player's switches as they are.</summary>
    public void SetAllAudioMuteStatus(bool mute) => Stage.Audio.ListenerVolume = mute ? 0 : 1;

    protected override void Start() => RegisterEvents();

    protected override void OnDestroy() => UnregisterEvents();

    private static void SetMuted(string parameter, bool mute) =>
        Stage.Audio.Group(parameter).Decibels = mute ? MixerGroup.SilentDecibels : 0;

    private static void PlayJingle(AudioSource source, string clipName)
    {
        source.Clip = AudioClip.Load(clipName);
        source.Play();
    }

    private void PlayEffect(string clipName) => PlaySoundOneShot(EffectVolume, AudioClip.Load(clipName));
}
