namespace FenwaDrift.Game.Events;

/// <summary>The countries that generated players come from. A member's name is its country code.</summary>
public enum PopularCountryCodes
{
    br = 0,
    de = 1,
    es = 2,
    fr = 3,
    gb = 4,
    it = 5,
    tr = 6,
    us = 7,
}
