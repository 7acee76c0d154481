using System.CommandLine;
using Cardmeadow.Workshop;

var root = new RootCommand("Cardmeadow's workshop: tools for content, balance and testing.");
root.Add(BenchCommand.Create());
return root.Parse(args).Invoke();
