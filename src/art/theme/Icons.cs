/*
 * Offers the icons as ready-made paintings, one shared instance for each property. The
 * initialisers run together, once, before a property is first read, and each calls Named to turn a
 * file name into a picture. An exception in one of them would surface as a
 * TypeInitializationException and leave the whole set unusable, not just that icon.
 */
namespace DugoutLive.Art;

/// <summary>
/// The drawn icons, from content/sprites/icons. Each is on a grid of 100 with a margin of 10, with a round ink outline
/// of 4.5, a two-tone gradient and one highlight.
/// </summary>
public static class Icons
{
    /// <summary>
    /// These are initialised properties, not expression-bodied ones, so reading one again returns
    /// the same object. Written with an arrow, it would build a new picture on each read.
    /// </summary>
    public static Painting ArrowUp { get; } = Named("arrow_up");
    public static Painting Bag { get; } = Named("bag");
    public static Painting Ball { get; } = Named("ball");
    public static Painting BatPink { get; } = Named("bat_pink");
    public static Painting BatWood { get; } = Named("bat_wood");
    public static Painting Bats { get; } = Named("bats");
    public static Painting BoxBlue { get; } = Named("box_blue");
    public static Painting BoxViolet { get; } = Named("box_violet");
    public static Painting Buff { get; } = Named("buff");
    public static Painting Cash { get; } = Named("cash");
    public static Painting Charm { get; } = Named("charm");
    public static Painting Chat { get; } = Named("chat");
    public static Painting Clock { get; } = Named("clock");
    public static Painting Coins { get; } = Named("coins");
    public static Painting Contact { get; } = Named("contact");
    public static Painting Control { get; } = Named("control");
    public static Painting Crown { get; } = Named("crown");
    public static Painting Cup { get; } = Named("cup");
    public static Painting Door { get; } = Named("door");
    public static Painting Dress { get; } = Named("dress");
    public static Painting Dumbbell { get; } = Named("dumbbell");
    public static Painting Fireball { get; } = Named("fireball");
    public static Painting Gear { get; } = Named("gear");
    public static Painting Gems { get; } = Named("gems");
    public static Painting Gold { get; } = Named("gold");
    public static Painting GoldPile { get; } = Named("gold_pile");
    public static Painting Heart { get; } = Named("heart");
    public static Painting Help { get; } = Named("help");
    public static Painting Home { get; } = Named("home");
    public static Painting Lock { get; } = Named("lock");
    public static Painting MagicBall { get; } = Named("magic_ball");
    public static Painting Mail { get; } = Named("mail");
    public static Painting Medal { get; } = Named("medal");
    public static Painting Megaphone { get; } = Named("megaphone");
    public static Painting Microphone { get; } = Named("microphone");
    public static Painting Mission { get; } = Named("mission");
    public static Painting Music { get; } = Named("music");
    public static Painting Play { get; } = Named("play");
    public static Painting Pointer { get; } = Named("pointer");
    public static Painting Power { get; } = Named("power");
    public static Painting Profile { get; } = Named("profile");
    public static Painting Reset { get; } = Named("reset");
    public static Painting ShieldGold { get; } = Named("shield_gold");
    public static Painting Shop { get; } = Named("shop");
    public static Painting Speaker { get; } = Named("speaker");
    public static Painting Star { get; } = Named("star");
    public static Painting StarEmpty { get; } = Named("star_empty");
    public static Painting Subscribers { get; } = Named("subscribers");
    public static Painting Tear { get; } = Named("tear");
    public static Painting Ticket { get; } = Named("ticket");
    public static Painting Tv { get; } = Named("tv");
    public static Painting Video { get; } = Named("video");

    /// <summary>
    /// Puts the name into a path as it stands, so "gold_pile" becomes sprites/icons/gold_pile.svg.
    /// The name is the file name without folder or extension, in lower case with underscores in the
    /// properties above, and nothing here checks it: when a file is renamed, its string has to
    /// change too, and the compiler will not notice a mismatch. Each call makes a new picture, so a
    /// caller that needs an icon often should keep the result or use a property.
    /// </summary>
    public static Painting Named(string name) => new SvgPicture($"sprites/icons/{name}.svg");
}
