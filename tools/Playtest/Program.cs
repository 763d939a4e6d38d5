using System.CommandLine;
using Hearthmarch.Playtest.Shots;

var root = new RootCommand("Plays, measures and photographs Hearthmarch.") { ShotsCommand.Create() };
return root.Parse(args).Invoke();
