namespace FenwaDrift.Game.Server;

/// <summary>Asks for nothing but the server's time.</summary>
public sealed class GetServerInfoRequestDTO : BaseRequestDTO;

public sealed class GetServerInfoResponseDTO : BaseResponseDTO;

/// <summary>Asks for the current season.</summary>
public sealed class GetFenwaPassEventRequestDTO : BaseRequestDTO;

public sealed class GetFenwaPassEventResponseDTO : BaseResponseDTO
{
    public FenwaPassEventDataDTO fenwaPassEventData = new();
}

public sealed class FenwaPassEventDataDTO
{
    public string fenwaPassId = "";
    public int endTimestamp;
}

/// <summary>Reserved by the protocol for a player's season.</summary>
public sealed class FenwaPassDataDTO
{
    public string fenwaPassId = "";
    public int endTimestamp;
    public int currentCount;
    public int lastBonusBankClaimCount;
    public bool isPremiumPurchased;
    public List<int> freeRewardClaimIndexList = [];
    public List<int> premiumRewardClaimIndexList = [];
}

/// <summary>Asks for the current River Rush event.</summary>
public sealed class GetRiverRushEventRequestDTO : BaseRequestDTO;

public sealed class GetRiverRushEventResponseDTO : BaseResponseDTO
{
    public RiverRushEventDataDTO riverRushEventData = new();
}

public sealed class RiverRushEventDataDTO
{
    public string riverRushId = "";
    public int endTimestamp;
}

/// <summary>Reserved by the protocol for a player's race.</summary>
public sealed class RiverRushDataDTO
{
    public string RiverRushId = "";
    public int StartTimestamp;
    public int EndTimestamp;
    public int StartLevel;
    public int CurrentStreak;
    public List<RiverRushUserData> RiverRushUserData = [];
}
