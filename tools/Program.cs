using System.CommandLine;
using FenwaDrift.Tools;

var root = new RootCommand("The makers' tools of Fenwa Drift: Hue Rush.");
root.Add(SoundsCommand.Create());
root.Add(GalleryCommand.Create());
return root.Parse(args).Invoke();
