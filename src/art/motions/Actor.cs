namespace DugoutLive.Art.Motions;

/// <summary>Who a motion is for. Entrances, taunts and result poses go with the dress; the lobby's do not.</summary>
public readonly record struct Actor(int Character, int Dress = 1);

/// <summary>How a pitcher throws.</summary>
public enum Delivery { Overhand, Underhand }
