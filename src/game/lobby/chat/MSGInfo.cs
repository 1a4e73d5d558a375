namespace ZKUI;

/// <summary>One line of the viewer chat.</summary>
/// <param name="next_delay">The seconds of silence after it.</param>
public sealed record MSGInfo(int level = 0, string name = "", string msg = "", float next_delay = 0);
