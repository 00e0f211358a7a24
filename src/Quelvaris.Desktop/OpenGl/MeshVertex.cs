using System.Runtime.InteropServices;

namespace Quelvaris.Desktop.OpenGl;

/// <summary>A triangle's corner as a <see cref="Shader"/> reads it. Its colour is RGBA with premultiplied alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MeshVertex(Vector2 Position, Vector2 Source, Xna.Color Colour);
