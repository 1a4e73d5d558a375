/*
 * Pairs players through a single waiting place. Ask checks a request and builds the ticket; after
 * the commit, Queue either opens a room with the ticket that waits or puts the new one in its
 * place and starts a timer. When that timer fires first, the computer's seat completes the room.
 */
using ZKIngame.IngameInfo;

namespace DugoutLive.Server;

/// <summary>Two waiting players meet; one who is left alone meets the computer.</summary>
internal sealed class Matchmaking(LocalServer server, Rooms rooms)
{
    private static readonly TimeSpan LonelyWait = TimeSpan.FromSeconds(3);

    private Ticket? _waiting;

    public static void AddTo(LocalServer server) =>
        server.Lobby.On<MatchingRequest_Req>(new Matchmaking(server, Rooms.AddTo(server)).Ask);

    private void Ask(Request request, MatchingRequest_Req packet)
    {
        var account = request.Account;
        Refuse.If(packet.account_id != account.Id, Request_Error.Data_Error);
        // A ticket whose link has closed or changed account does not block a new request; Queue
        // throws it away.
        Refuse.If(_waiting is { IsValid: true } && _waiting.Entry.account_id == account.Id,
            Request_Error.Matching_AlReady);
        // An abandoned match does not count here, because IsPlaying asks for an open link in the
        // room.
        Refuse.If(rooms.IsPlaying(account.Id), Request_Error.Matching_Playing);

        // Zeros are empty choices and must go first, since Entries.Of refuses duplicates: [0, 0,
        // 7] becomes [7].
        var entry = Entries.Of(account.Streamer(packet.selected_character_id), packet.item_list.Where(id => id != 0));
        var rival = Computer.RivalFor(account.Streamer(packet.selected_character_id));
        request.Work.AfterCommit(() => Queue(new Ticket(entry, request.Link, rival)));
    }

    private void Queue(Ticket ticket)
    {
        var other = _waiting;
        // A timer left running would later clear a place that may hold someone else's ticket, and
        // open a second room for this player.
        other?.Timer?.Dispose();
        _waiting = null;
        if (other is { IsValid: true })
        {
            // The one who waited becomes the first seat, whose key numbers the saved room and
            // whose character sets the stage variation.
            Open(new Seat(ticket.Entry), other, ticket);
            return;
        }

        _waiting = ticket;
        server.Send(ticket.Link, new MatchingState_Notify(MatchingState.Waiting, [new(ticket.Entry)]));
        ticket.Timer = server.Timers.After(LonelyWait, () =>
        {
            _waiting = null;
            if (ticket.IsValid)
                Open(ticket.Rival, ticket);
        });
    }

    /// <summary>
    /// Takes as tickets just the people to be told; the computer's seat comes without one. Each
    /// invitation is made for its own link, because it carries that player's key.
    /// </summary>
    private void Open(Seat second, params Ticket[] players)
    {
        var room = rooms.Open(new Seat(players[0].Entry), second);
        foreach (var player in players)
            server.Send(player.Link, room.Invitation(new MatchingState_Notify(), player.Link));
    }

    /// <param name="Rival">The computer's seat, should nobody else come.</param>
    private sealed record Ticket(PlayUserInfo Entry, Link Link, Seat Rival)
    {
        public IDisposable? Timer { get; set; }

        /// <summary>There is no cancelling, but a player who has left the lobby would never hear of the room.</summary>
        public bool IsValid => Link.IsOpen && Link.AccountId == Entry.account_id;
    }
}
