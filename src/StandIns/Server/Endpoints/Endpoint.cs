namespace FenwaDrift.StandIns;

/// <summary>One path of the server: how its request is read, and what answers it.</summary>
internal sealed record Endpoint(Func<string, BaseRequestDTO> Parse, Func<Caller, BaseRequestDTO, BaseResponseDTO> Serve)
{
    public static Endpoint For<TRequest>(Func<Caller, TRequest, BaseResponseDTO> serve)
        where TRequest : BaseRequestDTO =>
        new(WireFormat.FromPayload<TRequest>, (caller, request) => serve(caller, (TRequest)request));
}

/// <summary>Who sent a request, and the server's time then, in the player's time zone.</summary>
internal sealed record Caller(ServerPlayer Player, DateTimeOffset Now)
{
    public string UserId => Player.UserId;
}

/// <summary>A response with nothing but a code. A client reads it as a blank record of whatever kind it expected.</summary>
internal sealed class BareResponse : BaseResponseDTO
{
    public BareResponse(ReturnCodes code) => returnCode = code;
}
