using System.Security.Cryptography;

namespace FenwaDrift.Game.Shell;

/// <summary>The player's sound switches, as they are stored.</summary>
public sealed class Settings
{
    public bool IsMusicMuted;
    public bool IsSoundMuted;
}

/// <summary>Keeps the player's two sound switches and applies them to the mixer.</summary>
public sealed class SettingsController : Component
{
    private const string SettingsKey = "settings";

    // Present when the settings are plain JSON; older versions stored them encrypted and had no such key.
    private const string PlainFormKey = "settings_hash";

    private Settings _settings = new();

    public bool IsMusicMuted() => _settings.IsMusicMuted;

    public bool IsSoundMuted() => _settings.IsSoundMuted;

    /// <summary>Switches the music off, or on again.</summary>
    public void MuteMusic()
    {
        _settings.IsMusicMuted = !_settings.IsMusicMuted;
        Registry.AudioController.SetMusicParentMuteStatus(_settings.IsMusicMuted);
        SaveSettings(forceSave: false);
    }

    /// <summary>Switches all sound off, or on again.</summary>
    public void MuteSound()
    {
        _settings.IsSoundMuted = !_settings.IsSoundMuted;
        Registry.AudioController.SetAudioMuteStatus(_settings.IsSoundMuted);
        SaveSettings(forceSave: false);
    }

    public void GetSettingsFromLocalData() =>
        _settings = RecordJson.TryRead<Settings>(ReadStoredJson(), out var stored) ? stored : new Settings();

    public void InitSettings()
    {
        Registry.AudioController.SetAudioMuteStatus(_settings.IsSoundMuted);
        Registry.AudioController.SetMusicParentMuteStatus(_settings.IsMusicMuted);
    }

    public void SaveSettings(bool forceSave)
    {
        Stage.Settings.SetString(SettingsKey, RecordJson.Write(_settings));
        Stage.Settings.SetString(PlainFormKey, "null");
        if (forceSave)
            Stage.Settings.Flush();
    }

    protected override void Start()
    {
        GetSettingsFromLocalData();
        InitSettings();
    }

    private static string? ReadStoredJson()
    {
        var text = Stage.Settings.GetString(SettingsKey);
        if (text.Length == 0 || Stage.Settings.HasKey(PlainFormKey))
            return text;
        try
        {
            return CryptoHelper.Decrypt(text);
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return null;
        }
    }
}
