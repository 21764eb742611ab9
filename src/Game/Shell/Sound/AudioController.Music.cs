/*
 * Plays the music on one looping source and fades it through the decibels of its mixer group. The
 * source's own volume sets how loud a clip is, while the group carries mutes and fades. The
 * player's music switch acts on the parent group, so a fade-in here never overrides it. At most
 * one fade is kept, and a new one first kills the last.
 */
namespace FenwaDrift.Game.Shell;

public sealed partial class AudioController
{
    private const float MusicVolume = 0.4f;
    private const float MenuMusicFadeInDuration = 1.5f;

    private readonly AudioSource _musicAudioSource;
    private Tween? _musicFadeTween;

    public void PlayMusic(AudioClip audioClip, float volume)
    {
        _musicAudioSource.Clip = audioClip;
        _musicAudioSource.Volume = volume;
        _musicAudioSource.Play();
    }

    public void PlayMusicWithStopCheck(AudioClip audioClip, float volume)
    {
        // The clip already set gets only the new volume: it neither starts again nor is unmuted.
        if (_musicAudioSource.Clip == audioClip)
        {
            _musicAudioSource.Volume = volume;
            return;
        }
        SetMusicMuteStatus(false);
        PlayMusic(audioClip, volume);
    }

    public void StopMusic() => _musicAudioSource.Stop();

    public void SetMusicMuteStatus(bool mute) => SetMuted(MixerParameters.Music, mute);

    public void MuteMusicWithFadeOut(float fadeDuration, Action? onComplete = null) =>
        StartMusicFadeTween(MixerGroup.SilentDecibels, fadeDuration, Ease.InQuad, onComplete);

    /// <summary>Also starts the music if it is stopped, so that there is something to fade in.</summary>
    public void UnmuteMusicWithFadeIn(float fadeDuration, Action? onComplete = null)
    {
        // With no clip set yet, the default music plays at the 0.4 the constructor gave the
        // source.
        if (!_musicAudioSource.IsPlaying)
            PlayMusic(_musicAudioSource.Clip ?? AudioClip.Load(ClipNames.Music), _musicAudioSource.Volume);
        StartMusicFadeTween(0, fadeDuration, Ease.OutQuad, onComplete);
    }

    public void StartMusicFadeTween(float endValue, float duration, Easing ease, Action? onComplete)
    {
        StopMusicFadeTween();
        var music = _musicAudioSource.Group;
        // Starts from the group's present level, so a fade-in that interrupts a fade-out does not
        // jump.
        _musicFadeTween = this.TweenValue(music.Decibels, endValue, duration, decibels => music.Decibels = decibels)
            .WithEase(ease)
            .InRealTime()
            .OnComplete(onComplete);
    }

    public void StopMusicFadeTween()
    {
        _musicFadeTween?.Kill();
        _musicFadeTween = null;
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == SceneNames.Menu)
            UnmuteMusicWithFadeIn(MenuMusicFadeInDuration);
    }
}
