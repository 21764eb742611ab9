/*
 * Holds the names that AudioController passes to AudioClip.Load for effects, jingles and music, so
 * renaming a file means changing its constant here too.
 */
namespace FenwaDrift.Game.Shell;

/// <summary>The game's clips, by their file names in <c>assets/audio</c>.</summary>
public static class ClipNames
{
    public const string Button = "button";
    public const string BlockPickUp = "block-pick-up";
    public const string BlockDrop = "block-drop";
    public const string BlockOut = "block-out";
    public const string LevelSuccess = "level-success";
    public const string LevelFail = "level-fail";
    public const string Alarm = "alarm";
    public const string Music = "music";
}
