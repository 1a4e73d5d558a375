/*
 * Throws each kind of pitch down the middle and records it, as one multiple exposure for ordinary
 * kinds and as a film from both sides for special ones. The nested Pitch does the work of
 * throwing: its constructor picks a pitcher, starts the motion and leaves callbacks that update
 * Progress. Strobe and Film step the player and watch that Progress, which stays 0 until the ball
 * is released. One rehearsal is shared by all throws, so each must finish before the next is
 * built.
 */
using DugoutLive.Art.Props;
using Jex;
using ZKTable;
using static GlobalDefine;

namespace DugoutLive.Dev;

/// <summary>Every ordinary pitch under a strobe, and the special ones as film, from both ends.</summary>
internal sealed class PitchesChapter : IChapter
{
    private static readonly Rect Lane = Rect.Centred(new Vector2(600, 900), new Vector2(0, -40));
    private static readonly IngameUserType[] Sides = [IngameUserType.Attacker, IngameUserType.Defender];

    public void Play(Tour tour)
    {
        var set = new Rehearsal(stage: 0);
        using var player = tour.Follow(set.Player);
        // The range drops the enum's first value, and what remains is split at Illusion: kinds
        // below it are strobed, the others filmed. The split rests on the enum's order.
        var kinds = Enum.GetValues<Pitch_type>()[1..];
        using (var sheet = tour.Sheet("pitches", columns: 7, Lane))
        {
            set.View(IngameUserType.Attacker);
            foreach (var kind in kinds.Where(kind => kind < Pitch_type.Illusion))
                Strobe(new Pitch(set, kind), sheet);
        }

        foreach (var kind in kinds.Where(kind => kind >= Pitch_type.Illusion))
        {
            using var sheet = tour.Sheet($"{kind}".ToLowerInvariant(), columns: 6, Lane);
            foreach (var side in Sides)
            {
                set.View(side);
                Film(new Pitch(set, kind), sheet);
            }
        }

        void Strobe(Pitch pitch, ContactSheet sheet)
        {
            var exposures = player.World.Spawn(new Node("exposures"));
            // The initialiser waits for the release; after that a still copy of the ball, with its
            // shadow, is left behind every second step. Only one frame is taken, after the flight,
            // and it shows the whole path.
            for (player.Until(() => pitch.Progress > 0); pitch.Progress < 1; player.Step(2))
            {
                var exposure = new Node { Position = pitch.Position }.With(Baseball.Sized(Baseball.Leather()));
                exposures.With(ballShadow.Under(exposure));
            }

            sheet.Add(player, pitch.Caption);
            // Left in place, these copies would also appear in the next pitch's picture.
            exposures.Destroy();
        }

        void Film(Pitch pitch, ContactSheet sheet)
        {
            // This frame and the five below make six, one row of the sheet, so the two sides give
            // two rows.
            sheet.Add(player.Pass(3.7f), pitch.Caption);
            // Steps rarely land exactly on a share, so the caption prints the progress reached
            // rather than the one asked for.
            foreach (var share in new[] { 0.1f, 0.3f, 0.5f, 0.7f, 0.9f })
                sheet.Add(player.Until(() => pitch.Progress >= share), $"{pitch.Progress:0%}");
            player.Until(() => pitch.Progress >= 1);
        }
    }

    /// <summary>One throw down the middle, by the first streamer who knows its kind.</summary>
    private sealed class Pitch
    {
        private readonly Node? _drawn;

        public Pitch(Rehearsal set, Pitch_type kind)
        {
            var resources = ResourceManager.instance;
            // Takes the lowest id from 1 to 8 whose table has this pitch at level 1, and throws if
            // nobody does.
            var character = Enumerable.Range(1, 8)
                .First(id => resources.get_zktable_for_character(id)?.get_pitch_info(PitchId(id)) is not null);
            var catcher = resources.catcher ?? throw new PlayerException("There is no catcher.");
            // The pitcher is changed first, because the caption, the ball's skill id and the throw
            // below all read set.Pitcher.
            set.ChangePitcher(character);
            catcher.playCatchReady(0, 0, null);
            Caption = $"{kind} ({set.Pitcher.getHandness()})";

            var ball = BallManager.create(character, set.Pitcher.get_character_info().pitching_skill_id);
            _drawn = ball._ball?.Find<BallNormal>()?.Node;
            ball.add_pitch_id(PitchId(character));
            // Runs when the motion releases the ball. The start is the hand's position at that
            // moment and the end is the catcher's glove, so neither can be fixed earlier.
            set.Pitcher.playPitching(PitchId(character), (id, hand) =>
            {
                ball.setPitch(id);
                ball.set_start_and_finish_position(hand, catcher.getCatchBallPosition());
                ball.play_pitching_ball(ball.destoryBall, (_, share) => Progress = share);
                set.Pitcher.playPitchingFollowthrough(null);
            });

            int PitchId(int id) => ZKTableUtil.ItemId(id, (int)kind, level: 1);
        }

        public string Caption { get; }

        /// <summary>
        /// Falls back to the origin when no drawn ball was found.
        /// </summary>
        public Vector3 Position => _drawn?.WorldPosition ?? Vector3.Zero;

        public float Progress { get; private set; }
    }
}
