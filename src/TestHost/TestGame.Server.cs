using FenwaDrift.StandIns;

namespace FenwaDrift.TestHost;

public sealed partial class TestGame
{
    /// <summary>This run's game and purchase server: the place to take it down, stall it or choose an answer.</summary>
    public LocalGameServer Server => Runtime.Services.Get<LocalGameServer>();

    /// <summary>Runs until the device account is signed in, and the requests that follow that have been answered.</summary>
    public TestGame WaitForSignIn()
    {
        WaitUntil(() => Registry.UserController.IsUserAuthFlowCompleted);
        Step();
        return this;
    }

    /// <summary>Starts an operation that takes a callback, and runs until that is called.</summary>
    /// <example><c>game.Ask&lt;bool&gt;(Registry.GoogleSignInController.ConnectToGoogle)</c></example>
    public T Ask<T>(Action<Action<T>> operation)
    {
        List<T> answers = [];
        operation(answers.Add);
        WaitUntil(() => answers.Count > 0, what: "an answer");
        return answers.Single();
    }
}
