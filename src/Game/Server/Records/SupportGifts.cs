/*
 * Fetches the support gifts that wait for the player and claims one by its id; both answers carry
 * a gift list, so a claim can also update the list.
 */
namespace FenwaDrift.Game.Server;

/// <summary>Asks for the gifts that wait for the player.</summary>
public sealed class GetServerSupportGiftsRequestDTO : BaseRequestDTO;

public sealed class GetServerSupportGiftsResponseDTO : BaseResponseDTO
{
    public List<ServerSupportGiftDataDTO> earnedServerSupportGiftList = [];
}

/// <summary>Takes one gift.</summary>
public sealed class ClaimServerSupportGiftRequestDTO : BaseRequestDTO
{
    public string claimServerSupportGiftId = "";
}

public sealed class ClaimServerSupportGiftResponseDTO : BaseResponseDTO
{
    /// <summary>
    /// Starts as null, unlike the list, so check it before granting anything.
    /// </summary>
    public ServerSupportGiftDataDTO? claimedServerSupportGift;
    public List<ServerSupportGiftDataDTO> earnedServerSupportGiftList = [];
}
