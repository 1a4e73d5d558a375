namespace DugoutLive.Server;

public sealed partial class Streamer
{
    private const int MailLifetime = 30 * Calendar.Day;

    /// <summary>Puts a reward in the mailbox. Mail beyond the twenty that it shows waits for its turn.</summary>
    /// <param name="value">As for <see cref="Grant"/>.</param>
    public PostInfo Mail(Post_type kind, Price_type reward, int value)
    {
        var mail = new PostInfo
        {
            unique_index = ++Account.LastMailIndex,
            post_type = kind,
            reward_type = reward,
            reward_value = value,
            expire_time = Work.Now + MailLifetime,
        };
        Record.list_post.Add(mail);
        return mail;
    }
}

public sealed partial class Account
{
    /// <summary>No index is used twice, so a repeated claim cannot take a later mail.</summary>
    public long LastMailIndex { get; set; }
}
