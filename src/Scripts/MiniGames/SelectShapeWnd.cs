using EngineDI.SceneObjectBinding;

namespace Tovi.Mossle;

/// <summary>Marks a window that offers shapes.</summary>
public sealed class SelectShapeWnd : SceneObject;
