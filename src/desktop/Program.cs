/*
 * Builds the play command, runs it and returns its exit code.
 */
using DugoutLive.Desktop;

var play = PlayCommand.Create(options => PlayCommand.Play(options, loop => loop.Run()));
return CommandLine.Run(play, args, Console.Error);
