/*
 * Hands exactly three arguments that begin with the probe word to a probe, and any others to the
 * developer's commands.
 */
using DugoutLive.Dev;

if (args is [Probes.Word, var probe, var data])
    return Probes.Run(probe, data);

return CommandLine.Run(DevCommand.Create(), args, Console.Error);
