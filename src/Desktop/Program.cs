/*
 * Reads the command line, then either starts the game through Launcher or reports the first parse
 * error and exits with code 2.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Hearthmarch.Desktop;
using Hearthmarch.Desktop.Platform;

const int BadFlag = 2;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for the save and the log. Without it, your own data folder.",
    HelpName = "DIR",
};
var size = new SizeOption();
var debug = new Option<bool>("--debug") { Description = "Adds the developer's panel and wire-frame previews." };
var command = new RootCommand("Hearthmarch: raise a castle, lead an army, and drive the fog from the realm.")
{
    dataFolder, size, debug,
};
command.SetAction(line => Launcher.Play(line.GetValue(dataFolder), line.GetValue(size), line.GetValue(debug)));

// Without a replacer, an argument that starts with @ is not read as a response file.
var commandLine = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
if (commandLine.Errors is [ParseError first, ..])
{
    // The log is not opened, so the line reaches standard error alone.
    using var log = new LogFile();
    log.Write(LogLevel.Error, $"{first.Message} See --help.");
    return BadFlag;
}

// A null timeout keeps the library from handling termination signals itself.
return commandLine.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
