namespace FenwaDrift.Game.Server;

/// <summary>The body of every request: the real record travels encrypted inside.</summary>
public sealed class EncryptedRequestDTO
{
    public string encryptedRequestJson = "";
}

/// <summary>The body of every response.</summary>
public sealed class EncryptedResponseDTO
{
    public string encryptedResponseJson = "";
}

/// <summary>What every request record begins with.</summary>
public abstract class BaseRequestDTO
{
    public string salt = "";
}

/// <summary>What every response record begins with. Only <see cref="returnCode"/> tells the outcome.</summary>
public abstract class BaseResponseDTO
{
    public string salt = "";
    public int serverTimestamp;
    public bool isSuccess;
    public ReturnCodes returnCode;
}

/// <summary>Reserved by the protocol for several requests sent as one.</summary>
public abstract class BaseBatchRequestDTO;

public abstract class BaseBatchResponseDTO
{
    public bool isSuccess;
    public ReturnCodes returnCode;
}
