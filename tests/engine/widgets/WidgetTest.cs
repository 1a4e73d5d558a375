/*
 * Gives widget tests their building blocks, and a Show that puts a widget on a page of its own.
 */
using DugoutLive.Engine.Widgets;

namespace DugoutLive.Tests;

public abstract class WidgetTest : EngineTest
{
    protected static Widget Block(float width, float height) => new Widget().Sized(width, height);

    protected static Label Text(string text, float size = 20) => new(new TextStyle(size, Colour.Black), text);

    /// <summary>A button that logs its name when clicked.</summary>
    protected Button Logging(string name) => new Button().Sized(200, 100).Named(name).OnTap(() => Log.Add(name));

    /// <summary>
    /// Steps the game once before returning, so the caller gets a widget that has already been
    /// through a frame.
    /// </summary>
    protected T Show<T>(T widget, ScreenLayer layer = ScreenLayer.Scene) where T : Widget
    {
        World.Spawn(Boxes.Page(layer, widget));
        Game.Step();
        return widget;
    }
}
