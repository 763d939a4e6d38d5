/*
 * Gathers the subcommands under one root and runs the one that the arguments name; the result of
 * Invoke becomes the process's exit code.
 */
using System.CommandLine;
using Hearthmarch.Playtest.Bench;
using Hearthmarch.Playtest.Formations;
using Hearthmarch.Playtest.Play;
using Hearthmarch.Playtest.Shots;
using Hearthmarch.Playtest.Soak;

var root = new RootCommand("Plays, measures and photographs Hearthmarch.")
{
    PlayCommand.Create(), SoakCommand.Create(), BenchCommand.Create(), ShotsCommand.Create(), FormationsCommand.Create(),
    ReferencesCommand.Create(),
};
return root.Parse(args).Invoke();
