/*
 * Ties three things together by one index: a place in _shopModel, its booth and its role label.
 * initModel fills both places from ZKCharacterTest, and Assign is where a role changes, writing it
 * to the entry, the screen and ZKCharacterTest alike. That holder outlives this scene, so onStart
 * passes nothing on: the swing scene reads the two ids from it.
 */
using ZKGame;
using ZKSameple;
using static GlobalDefine;

/// <summary>A developer scene that shows two characters, to choose which of them pitches in the swing test.</summary>
public sealed partial class ZKCharacterTestUi : Component
{
    public const string SceneName = "ZKCharacterTestUi";

    private readonly List<ModelInfo> _shopModel = [];
    private readonly RoleBooth[] _booths = [new(new Vector3(0, 0, 0)), new(new Vector3(5, 0, 0))];
    private readonly Label[] _rolesTitle;

    public enum Roles { PITCHER, HITTER }

    public void initModel()
    {
        var choice = ZKCharacterTest.instance;
        AddModel(choice.pitcher_character_id, Roles.PITCHER);
        AddModel(choice.hitter_character_id, Roles.HITTER);
    }

    public void onChangeRoles()
    {
        // Both places must be assigned, as the ids are the same halfway: from pitcher 3 and hitter
        // 0, the first step gives 3 and 3, the second gives pitcher 0 and hitter 3.
        foreach (var (place, entry) in _shopModel.Index())
            Assign(place, entry.roles == Roles.PITCHER ? Roles.HITTER : Roles.PITCHER);
    }

    public void onStart() => World.Scenes.LoadAlone(PireloTset.SceneName);

    public void destoryModel()
    {
        foreach (var entry in _shopModel)
            entry.model.destory_model();
        // Emptied, so that a second call destroys nothing twice.
        _shopModel.Clear();
    }

    protected override void OnFirstFrame() => initModel();

    protected override void OnDestroy() => destoryModel();

    private void AddModel(int characterId, Roles role)
    {
        var place = _shopModel.Count;
        var model = ModelManager.create(ZKCharacterTest.EntryOf(characterId));
        model.layerName = "UI_character";
        model.act = PlayerType.Lobby;
        _booths[place].Receive(model);
        // Added before Assign, which looks the entry up by its place.
        _shopModel.Add(new ModelInfo(characterId, model, _rolesTitle[place]));
        Assign(place, role);
    }

    private void Assign(int place, Roles role)
    {
        var entry = _shopModel[place];
        entry.roles = role;
        entry.rolesTitle.Text = role.ToString();
        _booths[place].Mark(role);
        if (role == Roles.HITTER)
            ZKCharacterTest.instance.hitter_character_id = entry.character_id;
        else
            ZKCharacterTest.instance.pitcher_character_id = entry.character_id;
    }

    /// <param name="character_id">As the holder has it, also when another character stands in for it.</param>
    public sealed record ModelInfo(int character_id, ModelManager model, Label rolesTitle)
    {
        public Roles roles { get; set; }
    }
}
