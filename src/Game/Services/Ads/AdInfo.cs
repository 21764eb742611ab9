namespace FenwaDrift.Game.Services;

/// <summary>What the mediation service tells about one advertisement.</summary>
/// <param name="Revenue">In US dollars.</param>
public sealed record AdInfo(
    string AdUnitIdentifier,
    string AdFormat,
    string NetworkName,
    string CreativeIdentifier,
    double Revenue,
    string Placement = ""
);
