using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKTable;

/// <summary>The VTubers. A trained stat is its base plus the whole part of its rate × the training level.</summary>
public sealed class Character(TableFolder folder) : Table<CharacterData>(folder, ZKTABLE_CHARACTER_INFO);

public sealed record CharacterData(
    int Id, int Name, int Ailas, Gender_type GENDER_TYPE, int Birth, int Desc, int Dress_Count,
    Pitching_style PITCHING_STYLE, Handedness HANDEDNESS, int Live17, int Twitter, int Youtube, int Batting_Power,
    int Batting_Control, int Pitching_Power, int Pitching_Control, int Charm, float Batting_Power_Add,
    float Batting_Control_Add, float Pitching_Power_Add, float Pitching_Control_Add, float Charm_Add,
    bool Is_Open) : Row;
