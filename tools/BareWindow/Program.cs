using Silk.NET.OpenGL;
using Stage.Desktop.Windowing;

// The least that any program must do to show a frame. The benchmark compares the game's start with it.
using GlWindow window = GlWindow.Open("Bare window", 1280, 720, isFullscreen: false);
window.Gl.Clear(ClearBufferMask.ColorBufferBit);
window.Present();
Console.WriteLine("Shown");
