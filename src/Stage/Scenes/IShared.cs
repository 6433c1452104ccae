namespace Stage.Scenes;

/// <summary>Marks what a clone shares with its original instead of copying it.</summary>
public interface IShared;
