namespace FenwaDrift.Game.Ui;

/// <summary>The feature that a display of rewards belongs to.</summary>
public enum GameEvents
{
    None = 0,
    FenwaPass = 1,
    RiverRush = 2,
    RingToss = 3,
}
