/*
 * Names the mixer groups that AudioController nests under the master, so that muting a parent also
 * silences the groups below it.
 */
namespace FenwaDrift.Game.Shell;

/// <summary>The names of the mixer's six volumes.</summary>
public static class MixerParameters
{
    public const string Master = "MasterVolume";
    public const string MusicParent = "MusicParentVolume";
    public const string Music = "MusicVolume";
    public const string SFXParent = "SFXParentVolume";
    public const string SFXGeneral = "SFXGeneralVolume";
    public const string SFXGameplay = "SFXGameplayVolume";
}
