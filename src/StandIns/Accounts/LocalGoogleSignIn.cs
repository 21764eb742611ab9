namespace FenwaDrift.StandIns;

/// <summary>Google sign-in, with this installation's own account.</summary>
public sealed class LocalGoogleSignIn(Func<string> accountId, ServerHosting hosting)
    : LocalSocialProvider(AuthCredential.GoogleProvider, accountId, hosting),
        IGoogleSignIn
{
    public Task<string> SignInAsync() => Faults.Run(SignIn);
}
