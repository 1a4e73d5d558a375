using System.Collections.Immutable;
using ZKIngame.IngameInfo;

namespace ZKIngame;

public sealed partial class ClientIngameManager
{
    private const int StageCount = 3;

    /// <summary>Also where a match is played whose stadium this client does not have.</summary>
    private const int DefaultStage = 2;

    /// <summary>By VTuber id.</summary>
    private static readonly ImmutableArray<int> STAGE_VARIATION_ID_LIST = [0, 0, 6, 4, 2, 7, 5, 3, 1];

    public int stage_id { get; private set; } = DefaultStage;

    public int stage_variation_id { get; private set; }

    public static int get_stage_variation_id_from_vtuber_id(int vtuber_id) =>
        STAGE_VARIATION_ID_LIST.ElementAtOrDefault(vtuber_id);

    /// <summary>The boards feature the more popular streamer, and of equals the first.</summary>
    public void set_stage_variation_id(IEnumerable<PlayUserInfo> entry_user_list)
    {
        var featured = entry_user_list.Select(entry => entry.character_info)
            .MaxBy(character => (character.subscriber, character.likes));
        stage_variation_id = get_stage_variation_id_from_vtuber_id(featured?.id ?? 0);
    }
}
