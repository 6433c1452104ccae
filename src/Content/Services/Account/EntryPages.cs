/*
 * Builds the two pages where the player types, for the phone number and for the code, and the
 * keypad for them. Each page gives its window a keyboard and a TextField, and gives the same field
 * to its formatter, so that typing and display meet in one object. Phone also writes its number
 * field and its send button into the sign-in coordinator. Both pages are shifted by
 * ShiftForKeypad, which KeypadX counts on too.
 */
using Content.Heroes;
using Stage.Canvas;
using Stage.Rendering;
using Stage.Widgets;
using Velmar.Lumo;
using static Content.Interface.Palette;
using static Content.Services.CanvasParts;
using static Content.Services.SignInParts;

namespace Content.Services;

/// <summary>The phone window, the code window and the keypad that lies over both.</summary>
internal static class EntryPages
{
    /// <summary>
    /// Sets both how many cells are made and how their row is centred; six cells would run from x
    /// -200 to 200.
    /// </summary>
    private const int CodeLength = 4;

    /// <summary>From one key's middle to the next: a fingertip's width and a little.</summary>
    private const float KeyPitch = 112;

    /// <summary>The keypad stands beside the page, which moves aside for it, so that each key is a finger across.</summary>
    private const float KeypadX = (PortraitColumn.DesignWidth / 2f) - ShiftForKeypad + Gap + (1.5f * KeyPitch);

    private const float Gap = 24;

    /// <summary>
    /// Added to the keys' own extent, so the card is 3 × 112 + 64 = 400 wide and 4 × 112 + 64 = 512
    /// high, 32 more on each side.
    /// </summary>
    private const float CardMargin = 64;

    /// <summary>
    /// Half of what the keypad adds to the page's width: (24 + 336) / 2 = 180. Moving the page left
    /// by this much centres page and keys together, and KeypadX comes to half the page's width plus
    /// 12.
    /// </summary>
    private const float ShiftForKeypad = (Gap + (3 * KeyPitch)) / 2;

    private static readonly Color Pale = Color.Hex(0xcdbfb4);
    private static readonly Color PaleMoss = Color.Hex(0xd4ecc4);
    private static readonly Color DeepMoss = Color.Hex(0x4e8a3e);

    public static Entity Phone(LumoSignInHandlerUI ui, CustomKeyboard keys, out SignInWindowPresenter window)
    {
        window =
            new SignInWindowPresenter { Type = WindowType.SignIn, _keyboard = keys, _inputField = new TextField() };
        var number = ui._numbersInputField = new PhoneNumberFormatting
        {
            _inputField = window._inputField,
            _visibleText = new CanvasText { FontSize = 29, Size = new(290, 44), Color = Ink, Wraps = false },
            _placeholder = new CanvasText { Color = Pale, IsEnabled = false },
            _usePlaceholder = true,
        };
        Entity ready = Caption("PHONE_CONTINUE");
        Entity waiting = Words("PHONE_INCOMPLETE", 25, new(InnerWidth - 40, 44), DeepMoss);
        // Built before the page, because the parts added to it there need the button and the face
        // that are handed out here. The two captions lie in the same place, and ButtonTextSwap is
        // given both to choose between.
        Entity send = RimmedPill(
            "GetCode",
            new(InnerWidth, 88),
            Moss,
            Entity("Captions", ready, waiting),
            out ui._signInContinueButton,
            out SpriteWidget face);

        // Until the number is whole the button keeps its colours, only paler, so that it reads as not yet.
        ui._signInContinueButton.IdleTint = Color.White;
        return Window(window, out window._canvasGroup, Page("PHONE_TITLE", -ShiftForKeypad,
            Sprite(Sheet + "Garland").At(0, 228).Scaled(0.9f),
            Prose("PHONE_PROMPT", 60).At(0, 162),
            Entity("Number", Well(InnerWidth, 64), window._inputField, number,
                Entity("Mask", number._placeholder),
                Entity("Digits", number._visibleText),
                Entity("Cursor", new CanvasImage(Sheet + "Cursor").As(out window._cursorIcon)).At(-146, 0)).At(0, 92),
            send.At(0, 12).With(
                new SubmitInputButton { _inputFieldFormatting = number, _button = ui._signInContinueButton },
                new ButtonTextSwap { _activeButtonText = ready, _disabledButtonText = waiting },
                new WaitingLook(face, ready: Moss, waiting: PaleMoss)),
            Ornament(window, Terms).At(0, -58),
            Ornament(window, () => Repeating(Hero.Borri, Moves.Wave, pixelsPerUnit: 60)).At(0, -290),
            CornerButton("ClosePhone", "Close", side: 1, out window._closeButton)));
    }

    public static Entity Code(CustomKeyboard keys, out InputWindowPresenter window)
    {
        Entity[] cells = [.. Enumerable.Range(0, CodeLength).Select(Cell)];
        Entity row = Entity("Cells", cells.AsEnumerable()).At(0, 62);
        Entity countdown = Prose("CODE_COUNTDOWN", 36).Filling("time");
        var field = new TextField();
        // The row and the countdown must exist by now: the formatter collects its cells from the
        // row, the shaking takes the row's transform, and the timer needs the placeholder inside
        // the countdown.
        window = new InputWindowPresenter
        {
            Type = WindowType.EnterOtpCode,
            _keyboard = keys,
            _inputField = field,
            _codeFormatter = new CodeFormatter { _inputField = field, _textCells = row.AllInChildren<TextCell>() },
            _enterCodeShaking =
                new EnterCodeShaking { _rectTransform = row.Transform, _amplitude = 14, _duration = 0.3f },
            _repeatCodeTimer = new TextTimer { _timePlaceholder = countdown.Require<TextPlaceholder>() },
            _wrongCodeTextTop = Wrong().At(0, 118),
            _wrongCodeTextBottom = Wrong().At(0, 12),
        };
        // The resend and continue buttons stand only 4 apart and would cover each other if shown
        // together. Both start inactive, which leaves the place to the countdown at first.
        return Window(window, out window._canvasGroup,
            field,
            window._codeFormatter,
            window._enterCodeShaking,
            window._repeatCodeTimer,
            Page("CODE_TITLE", -ShiftForKeypad,
                Ornament(window, () => Sprite(Sheet + "Letter").Scaled(0.85f).Drifting(0, 6, seconds: 0.9f)).At(0, 226),
                Prose("CODE_PROMPT", 60).Filling(PhonePlaceholder).At(0, 163),
                row,
                window._wrongCodeTextTop,
                window._wrongCodeTextBottom,
                countdown.At(0, -26),
                WideButton("Resend", "CODE_RESEND", Water, out window._sendRepeatCodeButton).At(0, -46).Inactive(),
                WideButton("CodeContinue", "CODE_CONTINUE", Moss, out window._continueButton).At(0, -42).Inactive(),
                Ornament(window, () => Repeating(Hero.Borri, Moves.LookAround, pixelsPerUnit: 60)).At(0, -290),
                CornerButton("BackToPhone", "Back", side: -1, out window._backButton)));

        static Entity Wrong() => Words("CODE_WRONG", 20, new(InnerWidth, 28), Berry).Inactive();
    }

    public static Entity Keypad(out CustomKeyboard keypad)
    {
        // Digits 1 to 9 fill three rows of three: 6 gives column 5 % 3 = 2 and row 5 / 3 = 1. Zero
        // and erase share the last row, whose left place stays empty. The rows run downward from
        // 0, so their middle is at -1.5 pitches; the card is centred there, and the whole is
        // lifted by as much at the end.
        Entity keys = Entity("Keys",
            Entity("Card", Frame((3 * KeyPitch) + CardMargin, (4 * KeyPitch) + CardMargin)).At(0, -1.5f * KeyPitch),
            Enumerable.Range(1, 9).Select(digit => Digit(digit, column: (digit - 1) % 3, row: (digit - 1) / 3)),
            Digit(0, column: 1, row: 3),
            Key("KeyErase", CustomKeyMapping.Backspace, column: 2, row: 3, Sprite(Sheet + "Erase")));
        keypad = new CustomKeyboard
        {
            Type = WindowType.Keyboard,
            _buttons = keys.AllInChildren<KeyboardButton>(),
            _groupKeysCanvas = ControlGroup.Hidden(),
        };
        return Entity("Keypad", keypad, keypad._groupKeysCanvas, keys.At(KeypadX, 1.5f * KeyPitch));
    }

    /// <summary>
    /// Counts on the digits' key codes following Zero in order, so that 7 sends Zero + 7.
    /// </summary>
    private static Entity Digit(int digit, int column, int row) => Key(
        $"Key{digit}",
        CustomKeyMapping.Zero + digit,
        column,
        row,
        Entity("Digit", new CanvasText($"{digit}") { FontSize = 30, Color = Ink }));

    private static Entity Key(string name, int code, int column, int row, Entity face) => Entity(name,
            new CanvasImage(Sheet + "Key") { TouchPadding = 1 },
            Tappable(out CanvasButton button),
            new KeyboardButton { _button = button, _keyCode = code },
            face.At(0, 3))
        .At((column - 1) * KeyPitch, -row * KeyPitch);

    /// <summary>
    /// Four cells stand at x -120, -40, 40 and 120. The division by 2f matters: whole-number
    /// division would give 1 instead of 1.5 and push the row 40 to the right. Only the first cell
    /// starts with its ring on, as its digit is the first to be typed.
    /// </summary>
    private static Entity Cell(int index)
    {
        var cell = new TextCell { _text = new CanvasText { FontSize = 42, Color = Ink } };
        Entity marker = Entity("Marker", cell._enabledObject = new SpriteWidget(Sheet + "Ring"));
        marker.IsActive = index == 0;
        return Entity("Cell", Well(68, 72), cell, marker, Entity("Digit", cell._text))
            .At((index - (CodeLength - 1) / 2f) * 80, 0);
    }

    /// <summary>
    /// The borders keep the corners from being stretched and take 26 at each edge, so a well needs
    /// at least 52 each way; the lowest one here is 64 high.
    /// </summary>
    private static SpriteWidget Well(float width, float height) =>
        new(Sheet + "Well") { Size = new(width, height), Borders = Borders.All(26) };

    private static Entity Terms() =>
        Prose("PHONE_TERMS", 46, fontSize: 16).Linking(new ClickableAgreementText(), new ClickablePrivacyText());
}
