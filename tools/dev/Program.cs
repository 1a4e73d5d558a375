using DugoutLive.Dev;

var dev = CommandLine.Named("dev", "Checks and measures the game. './dev test' runs every check.");
dev.Add(TourCommand.Create());
return CommandLine.Run(dev, args, Console.Error);
