using DugoutLive.Desktop;

return CommandLine.Run(PlayCommand.Create(PlayCommand.Play), args, Console.Error);
