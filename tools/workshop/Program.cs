using System.CommandLine;

var root = new RootCommand("Cardmeadow's workshop: tools for content, balance and testing.");
return root.Parse(args).Invoke();
