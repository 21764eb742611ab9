/*
 * Builds a root command from one subcommand per tool, and returns the invoked command's exit code
 * to the shell.
 */
using System.CommandLine;
using FenwaDrift.Tools;
using FenwaDrift.Tools.Bench;
using FenwaDrift.Tools.Levels;
using FenwaDrift.Tools.Soak;

var root = new RootCommand("The makers' tools of Fenwa Drift: Hue Rush.");
root.Add(LevelsCommand.Create());
root.Add(SoundsCommand.Create());
root.Add(GalleryCommand.Create());
root.Add(BenchCommand.Create());
root.Add(SoakCommand.Create());
return root.Parse(args).Invoke();
