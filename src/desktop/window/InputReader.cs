/*
 * Polls the window library and sends what it finds to the input state, pointer first and keys
 * after. Button changes come from ButtonEvents, at most one to a read. Typed text and key presses
 * wait in two separate queues, both emptied on each read, so text goes ahead of keys whatever
 * their real order.
 */
using Raylib_cs;

namespace Lumenfall.Desktop;

/// <summary>Turns the window's pointer and keys into the engine's input events.</summary>
internal sealed class InputReader(GameWindow window, InputState input)
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.Escape] = Key.Back,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
    };

    // Keys whose held state the game reads, beside what they type.
    private static readonly Dictionary<KeyboardKey, Key> HeldKeys = new() { [KeyboardKey.Space] = Key.Space };

    /// <summary>
    /// Each of these must also be in Keys, where the repeat loop looks it up unchecked.
    /// </summary>
    private static readonly KeyboardKey[] Repeating =
        [KeyboardKey.Backspace, KeyboardKey.Delete, KeyboardKey.Left, KeyboardKey.Right];

    private static readonly KeyboardKey[] CommandKeys =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    /// <summary>
    /// NaN equals nothing, so the first read always sends a move.
    /// </summary>
    private Vector2 pointer = new(float.NaN);

    public void Read(Letterbox box)
    {
        ReadPointer(box);
        ReadKeys();
    }

    private void ReadPointer(Letterbox box)
    {
        // One change of the button to a frame, so that the game sees even the briefest press as held for a step.
        var change = ButtonEvents.Take();
        // A button change carries the place where it happened, which the pointer may have left
        // since. The scale gives the real pixels that the letterbox is measured in: at 2, a
        // pointer at 300 is pixel 600.
        var position = box.ToCanvas((change?.Position ?? Raylib.GetMousePosition()) * window.PointerScale);
        if (position != pointer) input.Send(new PointerMoved(pointer = position));
        if (change is var (isDown, _)) input.Send(isDown ? new PointerPressed(pointer) : new PointerReleased(pointer));
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches) input.Send(new WheelTurned(pointer, notches));
    }

    private void ReadKeys()
    {
        // A modifier let go since the last read still counts, so a quick Ctrl+V pastes even when
        // both keys are up by now.
        bool isCommand = CommandKeys.Any(key => Raylib.IsKeyDown(key) || Raylib.IsKeyReleased(key));
        for (int character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
        {
            if (System.Text.Rune.TryCreate(character, out var rune)) input.Send(new TextTyped(rune.ToString()));
        }

        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            isCommand |= CommandKeys.Contains(pressed);
            if (pressed == KeyboardKey.V && isCommand) input.Send(new KeyPressed(Key.Paste));
            else if (Keys.TryGetValue(pressed, out var key)) input.Send(new KeyPressed(key));
        }

        foreach (var held in Repeating)
        {
            // The first press came through the queue above; this adds only the repeats of a held
            // key.
            if (Raylib.IsKeyPressedRepeat(held)) input.Send(new KeyPressed(Keys[held]));
        }

        foreach (var (raylibKey, key) in HeldKeys)
        {
            if (Raylib.IsKeyPressed(raylibKey)) input.Send(new KeyWentDown(key));
            if (Raylib.IsKeyReleased(raylibKey)) input.Send(new KeyWentUp(key));
        }
    }
}
