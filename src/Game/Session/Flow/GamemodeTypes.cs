namespace FenwaDrift.Game.Session;

/// <summary>The modes a level can be played in.</summary>
public enum GamemodeTypes
{
    Standard = 1,
    Arena = 4,
}
