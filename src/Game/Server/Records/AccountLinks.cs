namespace FenwaDrift.Game.Server;

/// <summary>Ties the caller's Facebook account to the player.</summary>
public sealed class LinkFacebookRequestDTO : BaseRequestDTO
{
    public string facebookId = "";
    public string facebookAccessToken = "";
}

public sealed class LinkFacebookResponseDTO : BaseResponseDTO
{
    public string facebookId = "";
}

/// <summary>Unties the player's Facebook account.</summary>
public sealed class UnlinkFacebookRequestDTO : BaseRequestDTO;

public sealed class UnlinkFacebookResponseDTO : BaseResponseDTO
{
    public string facebookId = "";
}

/// <summary>Asks which player owns the caller's Facebook account.</summary>
public sealed class GetUserFromFacebookIdRequestDTO : BaseRequestDTO
{
    public string facebookId = "";
}

public sealed class GetUserFromFacebookIdResponseDTO : BaseResponseDTO
{
    public UserDataDTO? userData;
}

/// <summary>Ties the caller's Apple account to the player.</summary>
public sealed class LinkAppleRequestDTO : BaseRequestDTO
{
    public string appleUserId = "";
    public string appleIdentityToken = "";
    public string appleAuthorizationCode = "";
}

public sealed class LinkAppleResponseDTO : BaseResponseDTO
{
    public string appleId = "";
}

/// <summary>Unties the player's Apple account.</summary>
public sealed class UnlinkAppleRequestDTO : BaseRequestDTO;

public sealed class UnlinkAppleResponseDTO : BaseResponseDTO
{
    public string appleId = "";
}

/// <summary>Asks which player owns the caller's Apple account.</summary>
public sealed class GetUserFromAppleIdRequestDTO : BaseRequestDTO
{
    public string appleUserId = "";
}

public sealed class GetUserFromAppleIdResponseDTO : BaseResponseDTO
{
    public UserDataDTO? userData;
}

/// <summary>Ties the caller's Google account to the player.</summary>
public sealed class LinkGoogleRequestDTO : BaseRequestDTO
{
    public string googleUserId = "";
    public string googleIdToken = "";
}

public sealed class LinkGoogleResponseDTO : BaseResponseDTO
{
    public string googleId = "";
}

/// <summary>Unties the player's Google account.</summary>
public sealed class UnlinkGoogleRequestDTO : BaseRequestDTO;

public sealed class UnlinkGoogleResponseDTO : BaseResponseDTO
{
    public string googleId = "";
}

/// <summary>Asks which player owns the caller's Google account.</summary>
public sealed class GetUserFromGoogleIdRequestDTO : BaseRequestDTO
{
    public string googleUserId = "";
}

public sealed class GetUserFromGoogleIdResponseDTO : BaseResponseDTO
{
    public UserDataDTO? userData;
}
