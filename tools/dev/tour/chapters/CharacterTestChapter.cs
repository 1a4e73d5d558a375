/*
 * Walks through the character test scene by tapping its buttons, taking stills of the selection,
 * the running loop and the return. Debug output is redirected into a StringWriter, and growth of
 * that text is the signal that the loop has moved on to another swing. That wait must follow the
 * redirection, or the text would never grow.
 */
using Jex;

namespace DugoutLive.Dev;

/// <summary>The two character test scenes: the selection, the loop in both views, and the way back.</summary>
internal sealed class CharacterTestChapter : IChapter
{
    private const string Hit = "caption_HIT";
    private const int SwingsUntilFirstWin = 9;

    public void Play(Tour tour)
    {
        using var player = tour.Begin();
        using var log = new StringWriter();
        JexDebug.Output = log;
        player.World.Scenes.Load(ZKCharacterTestUi.SceneName);
        player.See("PITCHER").Pass(1).Shot("selection");
        player.Tap("swap").Pass(0.5f).Shot("swapped");
        player.Tap("start").See("exit").Pass(2).Shot("batter");
        player.Tap("view_stick").Pass(0.5f).Shot("pitcher");

        using (var sheet = tour.Sheet("swings", columns: 6))
        {
            // Swings 1, 2 and 9 give four frames each, 12 cells in two rows of six. The rest are
            // only waited through, which keeps the count in step with the log.
            for (var swing = 1; swing <= SwingsUntilFirstWin; swing++)
            {
                var logged = log.GetStringBuilder().Length;
                player.Until(() => log.GetStringBuilder().Length > logged);
                if (swing is not (1 or 2 or SwingsUntilFirstWin))
                    continue;

                sheet.Add(player.Step(2), $"swing {swing}");
                sheet.Add(player.Pass(1), "flight");
                sheet.Add(player.See(Hit).Pass(0.5f), "landing");
                sheet.Add(player.Pass(2.5f), "poses");
                // The loop starts in the pitcher's view, so this tap puts swings 2 and 9 in the
                // batter's.
                if (swing == 1)
                    player.Tap("view_stick");
            }
        }

        player.Tap("exit").Pass(0.5f).Shot("leaving");
        player.See("PITCHER").Pass(1).Shot("again");
    }
}
