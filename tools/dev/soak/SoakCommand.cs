/*
 * Runs the chosen scenarios one after another, and the rounds of each side by side. Run puts the
 * rounds in a queue that one thread per core empties, and Passes turns a round's exception into a
 * printed failure with the command that repeats it. Once the threads have ended, Run adds up what
 * the rounds counted. Any failed scenario makes the exit code 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace DugoutLive.Dev;

/// <summary>`./dev soak`: runs the long scenarios on every core, from a seed that it prints.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var seed = CommandLine.NumberOption("--seed", "Repeat an earlier run");
        var only = CommandLine.NameOption("--only", "Run one scenario", [.. Scenarios.All.Select(it => it.Name)]);
        var round = CommandLine.NumberOption("--round", "Run one round");
        var most = CommandLine.NumberOption("--rounds", "Run only so many rounds of each scenario");

        var command = new Command("soak", "Play for a long time, badly, without a window") { seed, only, round, most };
        // Kills.OfGame starts this as "soak doomed-game", so it has to stay below this command.
        command.Add(DoomedGame.Command());
        command.SetAction(given =>
        {
            var (from, name) = (given.GetValue(seed) ?? Random.Shared.Next(), given.GetValue(only));
            // Printed before any round starts, so that even a run that is broken off can be
            // repeated.
            Console.WriteLine($"Seed {from}");
            // Count does the running as it goes. A given round wins over a number of rounds, and
            // Take never goes past the scenario's own number.
            var failures = Scenarios.All.Where(scenario => name is null || scenario.Name == name)
                .Count(scenario => !Run(scenario, from, given.GetValue(round) is { } one
                    ? [one]
                    : Enumerable.Range(0, scenario.Rounds).Take(given.GetValue(most) ?? scenario.Rounds)));
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Run(Scenario scenario, int seed, IEnumerable<int> numbers)
    {
        var watch = Stopwatch.StartNew();
        // The list keeps the very rounds that are played. A lazy query would make new ones, with
        // empty counts, when the sums are taken.
        var rounds = numbers.Select(number => new Round(seed, number, scenario.Size)).ToList();
        var waiting = new ConcurrentQueue<Round>(rounds);
        var failures = 0;

        // Threads of their own, because a round waits for the pool's, which serve its sockets.
        var workers = Enumerable.Range(0, Environment.ProcessorCount).Select(_ => new Thread(() =>
        {
            // Nothing joins the queue later, so a failed dequeue means the work is done. The
            // workers share the failure count, hence the interlocked add.
            while (waiting.TryDequeue(out var round))
                Interlocked.Add(ref failures, Passes(scenario, seed, round) ? 0 : 1);
        })).ToList();
        workers.ForEach(worker => worker.Start());
        // A round's counts belong to the worker that plays it and may be read only after this.
        workers.ForEach(worker => worker.Join());

        // Two rounds with 3 and 4 "links cut" show as "7 links cut". Failed rounds add what they
        // had counted until then.
        var counts = rounds.SelectMany(round => round.Counts).GroupBy(count => count.Key, count => count.Value)
            .Select(group => $"{group.Sum():N0} {group.Key}");
        Console.WriteLine($"{(failures == 0 ? "ok    " : "FAILED")}  {scenario.Name} "
            + $"({watch.Elapsed.TotalSeconds:0} s): {string.Join(", ", counts)}");
        return failures == 0;
    }

    private static bool Passes(Scenario scenario, int seed, Round round)
    {
        // Seed, scenario and number are enough, because a Round makes its Random from seed and
        // number alone.
        var repeat = $"./dev soak --seed {seed} --only {scenario.Name} --round {round.Number}";
        using var watchdog = Script.Watch(repeat);
        try
        {
            scenario.Play(round);
            return true;
        }
        catch (Exception exception)
        {
            Console.WriteLine($"FAILED  {repeat}\n{exception.Message}\n{exception.StackTrace}");
            return false;
        }
    }
}
