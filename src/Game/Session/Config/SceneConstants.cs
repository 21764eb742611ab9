/*
 * Repeats the names from SceneNames, so a rename there carries over; only the empty scene's name
 * is spelled out here.
 */
namespace FenwaDrift.Game.Session;

/// <summary>The scene names as the game's shared constants.</summary>
public static class SceneConstants
{
    public const string TOKEN_SCENE_NAME_EMPTY = "EmptyScene";
    public const string TOKEN_SCENE_NAME_STARTER = SceneNames.Starter;
    public const string TOKEN_SCENE_NAME_GAME_LOADER = SceneNames.GameLoader;
    public const string TOKEN_SCENE_NAME_MENU = SceneNames.Menu;
    public const string TOKEN_SCENE_NAME_GAMEPLAY = SceneNames.Gameplay;
}
