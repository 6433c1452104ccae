namespace Velmar.Lumo;

/// <summary>Marks the place in scrolled content that a <see cref="StickySystem"/> stands for.</summary>
public sealed class StickyElement : Component;
