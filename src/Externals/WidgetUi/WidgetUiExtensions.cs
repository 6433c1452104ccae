/*
 * Shortcuts for buttons, labels, sprites and tables. The text and sprite setters compare first and
 * mark the widget as changed only when the value differs. The other SetText overloads end in the
 * string one, where the label is checked.
 */
using System.Globalization;
using Stage.Widgets;
using Tovi.Engine.Extensions;

public static class WidgetUiExtensions
{
    /// <summary>Adds a component's method to the click list. Anything else is refused with an error.</summary>
    public static void AddListener(this Button button, Action listener)
    {
        // A static method has no target, and a lambda that captures locals has a closure object as
        // its target, so both are refused.
        if (listener.Target is Component)
        {
            button.Clicked.Add(listener);
        }
        else
        {
            Log.Error("A listener that is not a component cannot be added to the button.", button);
        }
    }

    public static void RemoveListener(this Button button, Action listener)
    {
        if (listener.Target is Component)
        {
            button.Clicked.Remove(listener);
        }
        else
        {
            Log.Error("A listener that is not a component cannot be removed from the button.", button);
        }
    }

    public static void SetText(this Label? label, string? text)
    {
        if (!label.IsAlive())
        {
            Log.Error("Label == null!");
        }
        else if (label.Text != text)
        {
            label.Text = text;
            label.MarkChanged();
        }
    }

    /// <summary>
    /// The invariant culture keeps the minus sign the same whatever the system's language.
    /// </summary>
    public static void SetText(this Label? label, int number) =>
        label.SetText(number.ToString(CultureInfo.InvariantCulture));

    public static void SetText<T>(this Label? label, T value) => label.SetText(value?.ToString());

    public static void SetSprite(this SpriteWidget sprite, string spriteName)
    {
        if (sprite.SpriteName != spriteName)
        {
            sprite.SpriteName = spriteName;
            sprite.MarkChanged();
        }
    }

    public static void DestroyAllChildren(this TableLayout table)
    {
        table.Children.ForEach(child => child.Entity.DestroyNow());
        table.Reposition();
    }

    /// <summary>Destroys the table's children and lays out these in their place.</summary>
    public static void SetItems(this TableLayout table, IEnumerable<Transform> transforms)
    {
        // The sequence is read only after the old children are destroyed, so it must not contain
        // them or be drawn from them.
        table.DestroyAllChildren();
        foreach (Transform item in transforms)
        {
            item.Reparent(table.Transform);
        }

        table.Reposition();
    }
}
