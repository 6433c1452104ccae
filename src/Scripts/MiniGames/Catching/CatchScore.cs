/*
 * Setting Value redraws the row: up to MaxSpritesToDisplay it shows icons, above that a label with
 * the number. Both paths adjust the queue of icon copies through KeepCopies, and copies enter and
 * leave the optional grid as they are made and destroyed.
 */
using Stage.Widgets;
using Tovi.Audio;

namespace Tovi.Mossle;

/// <summary>Shows a count as a row of icons or, when they would be too many, as one icon and a number.</summary>
public sealed class CatchScore : Component
{
    internal int MaxSpritesToDisplay = 3;
    internal int InitialValue;

    /// <summary>The first icon. The others are copies of it.</summary>
    internal SpriteWidget _sprite = null!;

    internal Label _labelTemplate = null!;

    [NotCloned]
    private readonly Queue<Entity> _sprites = new();

    private GridLayout? _grid;
    private Label? _label;
    private int _value;

    /// <summary>Negative values are ignored.</summary>
    public int Value
    {
        get => _value;
        set
        {
            if (value < 0 || value == _value)
            {
                return;
            }

            if (value > MaxSpritesToDisplay)
            {
                ShowNumber(value);
            }
            else
            {
                ShowIcons(value);
            }

            // Stored only after drawing, because ShowIcons compares the new count with the old
            // one.
            _value = value;
        }
    }

    protected override void OnCreated() => _grid = Get<GridLayout>();

    protected override void Begin()
    {
        // Counting up from zero passes through ShowIcons, which activates the first icon;
        // ShowNumber does not touch it.
        for (int step = 0; step < InitialValue; step++)
        {
            Value++;
        }
    }

    private void ShowNumber(int count)
    {
        KeepCopies(0);
        _label ??= AddCopyOf(_labelTemplate.Entity).Require<Label>();
        _label.Text = string.Format(null, "{0}", count);
    }

    private void ShowIcons(int count)
    {
        if (_label is not null)
        {
            Discard(_label.Entity);
            _label = null;
        }

        _sprite.Entity.IsActive = count > 0;
        // The first icon counts as one, so a value of 3 needs two copies, and zero needs none.
        KeepCopies(Math.Max(count - 1, 0));
        _grid?.Reposition();
        // Sounds when the count falls to a number of icons above zero: 3 to 2 is heard, 1 to 0 is
        // not.
        if (count > 0 && count < _value)
        {
            Sound.HeartLose.Play();
        }
    }

    private void KeepCopies(int count)
    {
        while (_sprites.Count > count)
        {
            Discard(_sprites.Dequeue());
        }

        while (_sprites.Count < count)
        {
            _sprites.Enqueue(AddCopyOf(_sprite.Entity));
        }
    }

    private Entity AddCopyOf(Entity original)
    {
        Entity copy = Entity.AddChild(original);
        _grid?.Add(copy.Transform);
        return copy;
    }

    private void Discard(Entity item)
    {
        _grid?.Remove(item.Transform);
        item.Destroy();
    }
}
