using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKTable;

/// <summary>How many lines the viewers write in a situation, and the seconds between them.</summary>
public sealed class Chattingspeed(TableFolder folder) : Table<ChattingspeedData>(folder, ZKTABLE_CHATTING_SPEED);

public sealed record ChattingspeedData(
    int Tier, [NamesOf(typeof(MSG_Situation_type))] int Situation_Type, int Count, float Sec_Min, float Sec_Max) : Row;

/// <summary>The names of each VTuber's viewers, from a tier on.</summary>
public sealed class ChattingUsername(TableFolder folder)
    : Table<ChattingUsernameData>(TableFolder.FileOf(ZKTABLE_CHATTING_USERNAME), folder.Chat.Viewers);

public sealed record ChattingUsernameData(int Character, int Tier, int User_Name) : Row;

/// <summary>A line that a VTuber's viewers may write in a situation, from a tier on.</summary>
public sealed record ChattingtextBase(int Character, int Situation_Type, int Tier, int Chatting_Text) : Row;
