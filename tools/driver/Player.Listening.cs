using DugoutLive.Engine.Audio;
using Jex;

namespace DugoutLive.Driver;

// What the player hears is told by the sounds that begin: a channel that starts a clip changes its cue, and one that
// plays on or runs out does not. Two starts of one clip on one channel within a frame sound as one.
public sealed partial class Player
{
    /// <summary>The sounds that begin while a script plays, by clip name, in the order in which they begin.</summary>
    public List<string> Hears(Action script) => Listen(script, _ => true);

    /// <summary>As <see cref="Hears"/>, but only the effects: clicks and the like, without voices or music.</summary>
    public List<string> HearsEffects(Action script) => Listen(script, channel => channel.Node.Name.Contains("effect"));

    private List<string> Listen(Action script, Func<AudioChannel, bool> which)
    {
        var channels = SoundManager.instance.Node.FindAll<AudioChannel>().Where(which).ToList();
        var cues = channels.ToDictionary(channel => channel, channel => channel.Cue);
        var heard = new List<string>();
        Stepped += Note;
        try
        {
            script();
        }
        finally
        {
            Stepped -= Note;
        }

        // A script may end on a call that no step has followed yet.
        Note();
        return heard;

        void Note()
        {
            foreach (var channel in channels.Where(channel => channel.Cue != cues[channel]))
            {
                cues[channel] = channel.Cue;
                if (channel.IsPlaying)
                    heard.Add(channel.Clip?.Name.Split('/')[^1] ?? "");
            }
        }
    }
}
