using Jex;
using ZKGame;
using static GlobalDefine;

namespace ZKUI;

// What the viewers say, and when.
public sealed partial class ChattingManager
{
    private const int TopViewerLevel = 99;
    private const float ScrollSeconds = ChattingView.ANI_FRAME_COUNT / (float)World.StepsPerSecond;

    private readonly Queue<ChattingReqInfo> _list_req = [];
    private ChattingReqInfo? _current_req_info;
    private (string? Last, string? BeforeIt) _said;

    /// <summary>Queues a situation of the player's own character. The batch that is playing ends first.</summary>
    public void show_situation_msg(MSG_Situation_type type, int vtuber_id) => _list_req.Enqueue(
        new(type, vtuber_id, ZKUserInfoManager.instance.get_user_character_match_iter_id(vtuber_id)));

    /// <summary>Draws a batch, which is empty where the tables have nothing to say.</summary>
    public List<MSGInfo> get_msg_info_list(ChattingReqInfo request)
    {
        var (resources, random) = (ResourceManager.instance, World.Random);
        var speed = resources.get_chatting_speed_data(request.type, request.tier_id);
        var names = resources.get_chatting_username_data_list(request.vtuber_id, request.tier_id);
        var texts = resources.get_zktable_for_character(request.vtuber_id)
            ?.get_chatting_text_data_list(request.type, request.tier_id);
        if (speed is null || names is [] || texts is null or [])
            return [];

        List<string> lines = [.. texts.Select(row => GameText(row.Chatting_Text))];
        return
        [
            .. Enumerable.Range(0, speed.Count).Select(_ => new MSGInfo(
                random.Next(1, TopViewerLevel + 1),
                GameText(random.Pick(names).User_Name),
                DrawLine(lines),
                random.Between(speed.Sec_Min, speed.Sec_Max))),
        ];
    }

    // Hiding the screen around the chat ends its routines, and the talk must go on when that shows again.
    protected override void OnEnable() => Run(req_chatting());

    protected override void OnDisable() => StopRoutines();

    /// <summary>Neither of the last two lines, as far as there are others: an echo gives the script away.</summary>
    private string DrawLine(List<string> lines)
    {
        var fresh = lines.GroupBy(line => line == _said.Last ? 2 : line == _said.BeforeIt ? 1 : 0)
            .OrderBy(staleness => staleness.Key).First();
        var drawn = World.Random.Pick([.. fresh]);
        _said = (drawn, _said.Last);
        return drawn;
    }

    private IEnumerator<Wait> req_chatting()
    {
        while (true)
        {
            var isNew = _list_req.TryDequeue(out var next);
            if (isNew)
                _current_req_info = next is { type: not MSG_Situation_type.None } ? next : null;
            if (_current_req_info is { } situation)
                yield return Run(show_chatting_text(new(get_msg_info_list(situation))));
            if (!isNew)
                yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> show_chatting_text(PlayMSGInfo batch)
    {
        foreach (var (level, name, msg, next_delay) in batch.msg_info_list)
        {
            _chatting_view.add_msg(level, name, msg, next_delay);
            yield return Wait.Seconds(next_delay + ScrollSeconds);
        }
    }

    public sealed record ChattingReqInfo(MSG_Situation_type type, int vtuber_id, int tier_id);

    public sealed record PlayMSGInfo(IReadOnlyList<MSGInfo> msg_info_list);
}
