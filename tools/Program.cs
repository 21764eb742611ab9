using System.CommandLine;

var root = new RootCommand("The makers' tools of Fenwa Drift: Hue Rush.");
return root.Parse(args).Invoke();
