/*
 * Holds OpenGL's entry points as raw function pointers, looked up by name through Sdl.FindGl,
 * beside the constants passed to them. The first use of any function field runs all the lookups,
 * so it must come after the context exists; the constants are compiled into their callers and
 * trigger nothing. Calls act on the state of the current context, so their order matters: Shader
 * links a program before asking for its uniform, and uses it before setting one.
 */
using Quelvaris.Desktop.Devices;

namespace Quelvaris.Desktop.OpenGl;

/// <summary>The OpenGL 2 calls that the game draws with, in the context that MonoGame has opened.</summary>
/// <remarks>
/// MonoGame's own drawing offers neither BGRA textures nor, without its content pipeline, a choice of shaders. A software
/// driver needs both to take its fast path, on which it fills the screen two to three times as fast.
/// </remarks>
internal static unsafe class Gl
{
    /// <summary>
    /// Shader throws a StartException with this text when its program does not link.
    /// </summary>
    public const string Unusable = "The display has no usable OpenGL driver.";

    public const int ColourBuffer = 0x4000;
    public const int Triangles = 0x0004;
    public const int Culling = 0x0B44;
    public const int DepthTest = 0x0B71;
    public const int Blending = 0x0BE2;
    public const int ScissorTest = 0x0C11;
    public const int One = 1;
    /// <summary>
    /// For premultiplied colours, One with this factor gives source + target * (1 - alpha).
    /// </summary>
    public const int OneMinusSourceAlpha = 0x0303;
    /// <summary>
    /// Unsigned bytes; Shader has this type normalised, so that 255 arrives as 1.0.
    /// </summary>
    public const int Bytes = 0x1401;
    public const int Floats = 0x1406;
    public const int Rgba = 0x1908;
    /// <summary>
    /// Names the order of pixels in memory, as Pixels lays them out. Desktop OpenGL does not accept
    /// it as a texture's internal format, which is Rgba.
    /// </summary>
    public const int Bgra = 0x80E1;
    public const int Texture2D = 0x0DE1;
    /// <summary>
    /// The default minifying filter expects mipmaps, and a texture without them counts as
    /// incomplete until this is set to one such as Linear.
    /// </summary>
    public const int MinifyingFilter = 0x2801;
    public const int Linear = 0x2601;
    public const int WrapAcross = 0x2802;
    public const int WrapDown = 0x2803;
    public const int ClampToEdge = 0x812F;
    /// <summary>
    /// Counted in pixels, not bytes, and kept until it is set again. A 10 pixel wide piece of a 100
    /// pixel wide bitmap needs 100; 0 means that rows are as long as the piece is wide.
    /// </summary>
    public const int UnpackRowLength = 0x0CF2;
    public const int Framebuffer = 0x8D40;
    public const int FirstAttachment = 0x8CE0;
    public const int FragmentShader = 0x8B30;
    public const int VertexShader = 0x8B31;
    /// <summary>
    /// A stage that failed to compile also fails the link, so Shader checks only this.
    /// </summary>
    public const int LinkStatus = 0x8B82;

    /// <summary>
    /// Each signature must match the C function's, with enums, names and sizes as int. Neither the
    /// compiler nor the runtime notices a mismatch.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Sdl.FindGl("glEnable");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Sdl.FindGl("glDisable");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Sdl.FindGl("glViewport");
    /// <summary>
    /// The rectangle's y counts up from the bottom. On a surface 1080 high, an area 200 high that
    /// starts 100 below the top has y = 1080 - 100 - 200 = 780.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Sdl.FindGl("glScissor");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Sdl.FindGl("glClearColor");
    /// <summary>
    /// Clearing obeys the scissor test, so an enabled scissor limits it to its rectangle.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Sdl.FindGl("glClear");
    public static readonly delegate* unmanaged<int, int, void> BlendFunc =
        (delegate* unmanaged<int, int, void>)Sdl.FindGl("glBlendFunc");
    /// <summary>
    /// The last number counts corners, not triangles: two triangles take 6.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Sdl.FindGl("glDrawArrays");
    /// <summary>
    /// Sends queued commands on without waiting for them to finish.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Sdl.FindGl("glFlush");

    public static readonly delegate* unmanaged<int, int*, void> GenTextures =
        (delegate* unmanaged<int, int*, void>)Sdl.FindGl("glGenTextures");
    public static readonly delegate* unmanaged<int, int*, void> DeleteTextures =
        (delegate* unmanaged<int, int*, void>)Sdl.FindGl("glDeleteTextures");
    public static readonly delegate* unmanaged<int, int, void> BindTexture =
        (delegate* unmanaged<int, int, void>)Sdl.FindGl("glBindTexture");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Sdl.FindGl("glTexParameteri");
    public static readonly delegate* unmanaged<int, int, void> PixelStorei =
        (delegate* unmanaged<int, int, void>)Sdl.FindGl("glPixelStorei");
    /// <summary>
    /// Sets up a whole level: target, level, internal format, width, height, border, format, type,
    /// pixels. A zero pointer reserves the storage but leaves its content undefined.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, nint, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, nint, void>)Sdl.FindGl("glTexImage2D");
    /// <summary>
    /// Takes the same types as TexImage2D but in another meaning: after the level come x, y, width
    /// and height. Swapping the two still compiles.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, nint, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, nint, void>)Sdl.FindGl("glTexSubImage2D");
    /// <summary>
    /// Writes the whole level to the pointer, so in Bgra bytes the memory must hold width * height
    /// * 4 bytes.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, nint, void> GetTexImage =
        (delegate* unmanaged<int, int, int, int, nint, void>)Sdl.FindGl("glGetTexImage");
    public static readonly delegate* unmanaged<int, int*, void> GenFramebuffers =
        (delegate* unmanaged<int, int*, void>)Sdl.FindGl("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, int*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, int*, void>)Sdl.FindGl("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, int, void> BindFramebuffer =
        (delegate* unmanaged<int, int, void>)Sdl.FindGl("glBindFramebuffer");
    /// <summary>
    /// Attaches to the framebuffer bound at that moment, so BindFramebuffer comes first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, int, int, void>)Sdl.FindGl("glFramebufferTexture2D");

    public static readonly delegate* unmanaged<int, int> CreateShader =
        (delegate* unmanaged<int, int>)Sdl.FindGl("glCreateShader");
    /// <summary>
    /// Null lengths mean that each text ends with a zero byte. The driver copies the text, so
    /// Shader may unpin it right after the call.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<int, int, byte**, int*, void>)Sdl.FindGl("glShaderSource");
    public static readonly delegate* unmanaged<int, void> CompileShader =
        (delegate* unmanaged<int, void>)Sdl.FindGl("glCompileShader");
    public static readonly delegate* unmanaged<int, int, void> AttachShader =
        (delegate* unmanaged<int, int, void>)Sdl.FindGl("glAttachShader");
    /// <summary>
    /// A shader still attached is only marked, and goes once its program is deleted.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DeleteShader =
        (delegate* unmanaged<int, void>)Sdl.FindGl("glDeleteShader");
    public static readonly delegate* unmanaged<int> CreateProgram = (delegate* unmanaged<int>)Sdl.FindGl("glCreateProgram");
    public static readonly delegate* unmanaged<int, void> LinkProgram =
        (delegate* unmanaged<int, void>)Sdl.FindGl("glLinkProgram");
    public static readonly delegate* unmanaged<int, int, int*, void> GetProgramiv =
        (delegate* unmanaged<int, int, int*, void>)Sdl.FindGl("glGetProgramiv");
    public static readonly delegate* unmanaged<int, void> UseProgram = (delegate* unmanaged<int, void>)Sdl.FindGl("glUseProgram");
    public static readonly delegate* unmanaged<int, void> DeleteProgram =
        (delegate* unmanaged<int, void>)Sdl.FindGl("glDeleteProgram");
    /// <summary>
    /// Answers -1 for a name that the linked program does not use; setting a uniform at -1 does
    /// nothing.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*, int> GetUniformLocation =
        (delegate* unmanaged<int, byte*, int>)Sdl.FindGl("glGetUniformLocation");
    /// <summary>
    /// Writes to the program in use, not to a given one, so UseProgram must come first.
    /// </summary>
    public static readonly delegate* unmanaged<int, float, float, float, float, void> Uniform4f =
        (delegate* unmanaged<int, float, float, float, float, void>)Sdl.FindGl("glUniform4f");
    /// <summary>
    /// Takes effect only at the next link. As Shader gives every program the same slots, one Feed
    /// serves them all.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte*, void> BindAttribLocation =
        (delegate* unmanaged<int, int, byte*, void>)Sdl.FindGl("glBindAttribLocation");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)Sdl.FindGl("glEnableVertexAttribArray");
    /// <summary>
    /// Only the address is kept; the corners are read when drawing, so they must not move before
    /// then. The byte is a C boolean for normalising, and the stride is the size of a whole
    /// MeshVertex.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, void*, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, byte, int, void*, void>)Sdl.FindGl("glVertexAttribPointer");

    // An explicit constructor keeps the runtime from looking the functions up early, before there is a context.
    static Gl()
    {
    }
}
