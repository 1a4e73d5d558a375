using DugoutLive.Dev;

if (args is [Probes.Word, var probe, var data])
    return Probes.Run(probe, data);

var dev = CommandLine.Named("dev", "Checks and measures the game. './dev test' runs every check.");
dev.Add(TourCommand.Create());
dev.Add(BenchCommand.Create());
dev.Add(SoakCommand.Create());
dev.Add(SoundsCommand.Create());
return CommandLine.Run(dev, args, Console.Error);
