/*
 * Picks the command that the first argument names, hands it the remaining arguments as options,
 * and turns its result into the exit code, 0 for true and 1 for false.
 */
using Quandor.Playtest;

var commands = new Dictionary<string, (string Usage, Func<Options, bool> Run)>
{
    ["play"] = ("[N…] [--seeds N] [--language CODE]", PlayCommand.Run),
    ["bench"] = ("[window | levels [N…] | map]", BenchCommand.Run),
    ["campaign"] = ("[--seed N] [--language CODE]", CampaignCommand.Run),
    ["monkey"] = ("[--seeds N] [--seed FIRST]", MonkeyCommand.Run),
    ["props"] = ("FILE.png WORD…", PropsCommand.Run),
    ["check"] = ("[FILE…]", CheckCommand.Run),
    ["shots"] = ("DIR [N… | screens [TOUR…] | kit] [--language CODE] [--frames N]", ShotsCommand.Run),
};

// Exit code 2 sets a wrong call apart from a command that ran and failed.
if (args.Length == 0 || !commands.TryGetValue(args[0], out var command))
{
    foreach (var (name, (usage, _)) in commands) Console.Error.WriteLine($"{name} {usage}");
    return 2;
}

try
{
    return command.Run(new Options(args[1..])) ? 0 : 1;
}
catch (Exception exception) when (exception.GetBaseException() is PlaytestException or TemplateException)
{
    // The base exception is what counts, so these two kinds are reported by message alone even
    // when wrapped; others pass through.
    Console.Error.WriteLine(exception.GetBaseException().Message);
    return 1;
}
