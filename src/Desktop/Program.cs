/*
 * Turns the command line into a LaunchOptions, a data folder and a window size, and runs the
 * DesktopHost with them. Parsing comes first and the host is created only inside the command's
 * action, so a wrong argument never opens a window. The exit code is 0 after a normal run, 1 when
 * the host fails in an expected way and 2 for a bad command line.
 */
using System.CommandLine;
using FenwaDrift.Desktop;

var data = new Option<string?>("--data")
{
    Description = "The folder for saves and logs [default: the user's data folder]",
    HelpName = "DIR",
    CustomParser = result =>
    {
        // An option in the folder's place means that the folder was forgotten.
        if (result.Tokens[0].Value is { Length: > 0 } folder && !folder.StartsWith('-'))
            return folder;
        // The added error keeps the action from running, so the null returned next is never taken
        // for "use the default folder".
        result.AddError("--data takes the path of a folder.");
        return null;
    },
};
var size = new Option<WindowSize?>("--size")
{
    Description = "The window's size [default: portrait, fitted to the desktop]",
    HelpName = "WxH",
    CustomParser = result =>
    {
        if (WindowSize.TryParse(result.Tokens[0].Value, out var parsed))
            return parsed;
        result.AddError(
            $"--size takes a width and a height from {WindowSize.Smallest} to {WindowSize.Largest}, such as 540x960."
        );
        return null;
    },
};
var maker = new Option<bool>("--maker") { Description = "Switch on the level editor and the options panel (F1)" };

var command = new RootCommand(GameWindow.Title) { data, size, maker };
// A RootCommand starts out with a built-in [suggest] directive, which is dropped here.
command.Directives.Clear();
command.SetAction(options =>
{
    try
    {
        var launch = new LaunchOptions(options.GetValue(maker));
        using var host = new DesktopHost(launch, options.GetValue(data), options.GetValue(size));
        host.Run();
        return 0;
    }
    catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or DisplayException)
    {
        // Only the message is shown for these kinds of failure. Other exceptions leave the action
        // with their stack trace.
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
});

var invocation = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
if (invocation.Errors is not [var error, ..])
    return invocation.Invoke();
Console.Error.WriteLine($"{error.Message} See --help.");
return 2;
