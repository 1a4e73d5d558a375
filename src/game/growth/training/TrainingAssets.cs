/*
 * Registers the training tab's list rows, popups and level-up scenes in the asset catalog, each
 * type under the id by which it is asked for. The rows' create methods use the same ids, so an id
 * changed here must be changed there too: TrainingTypeListItem.create, for one, asks for
 * PREFAB_LISTITEM_TRAINING_TYPE.
 */
using ZKUI.ZKLobby;
using static Jex.JexGlobal;

namespace DugoutLive.Game;

/// <summary>The rows, popups and level-up scenes of the training tab.</summary>
internal static class TrainingAssets
{
    /// <summary>
    /// Hands back the result of the last call in the chain, so the caller can go on adding to the
    /// catalog.
    /// </summary>
    public static AssetCatalog AddTraining(this AssetCatalog catalog) => catalog
        .AddTemplate<TrainingTypeListItem>(PREFAB_LISTITEM_TRAINING_TYPE)
        .AddTemplate<TrainingStatusTypeListItem>(PREFAB_LISTITEM_TRAINING_STATUS_TYPE)
        .AddTemplate<TrainingStatusTitleListItem>(PREFAB_LISTITEM_TRAINING_STATUS_TITLE)
        .AddTemplate<TrainingStatusItemListItem>(PREFAB_LISTITEM_TRAINING_STATUS_ITEM)
        .AddTemplate<PitchingSkillStepTitleListItem>(PREFAB_LISTITEM_TRAINING_PITCHING_SKILL_STEP_TITLE)
        .AddTemplate<PitchingSkillStepListItem>(PREFAB_LISTITEM_TRAINING_PITCHING_SKILL_STEP)
        .AddTemplate<PitchingInfoTitleListItem>(PREFAB_LISTITEM_TRAINING_PITCHING_SKILL_INFO_TITLE)
        .AddTemplate<PitchingInfoListItem>(PREFAB_LISTITEM_TRAINING_PITCHING_SKILL_INFO)
        .AddTemplate<TrainingStatusLevelUpPopup>(ZKPOPUP_TRAINING_STATUS_LEVEL_UP)
        .AddTemplate<PItchingSkillStepUpPopup>(ZKPOPUP_PITCHING_SKILL_STEP_UP)
        .AddScene<TrainingStatusLevelUp>(SCENE_NAME_LOBBY_TRAINING_STATUS_LEVEL_UP)
        .AddScene<TrainingPitchingSkillLevelUp>(SCENE_NAME_LOBBY_TRAINING_PITCHING_SKILL_LEVEL_UP);
}
