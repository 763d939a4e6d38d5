using System.CommandLine;
using Hearthmarch.Playtest.Play;
using Hearthmarch.Playtest.Formations;
using Hearthmarch.Playtest.Shots;

var root = new RootCommand("Plays, measures and photographs Hearthmarch.") { PlayCommand.Create(), ShotsCommand.Create(), FormationsCommand.Create() };
return root.Parse(args).Invoke();
