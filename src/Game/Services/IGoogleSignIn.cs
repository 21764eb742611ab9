namespace FenwaDrift.Game.Services;

/// <summary>Sign-in with a Google account.</summary>
public interface IGoogleSignIn
{
    /// <summary>Completes with the ID token, a JSON Web Token. Cancelled when the player declines.</summary>
    Task<string> SignInAsync();

    /// <summary>Forgets the sign-in without revoking its token.</summary>
    void SignOut();
}
