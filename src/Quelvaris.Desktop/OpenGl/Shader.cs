using System.Text;

namespace Quelvaris.Desktop.OpenGl;

/// <summary>A program that fills triangles with a colour worked out from <c>picture</c>, <c>source</c> and <c>tint</c>.</summary>
internal sealed unsafe class Shader : IDisposable
{
    /// <summary>In the other order, the fast path of Mesa 22's software driver takes the source for the tint.</summary>
    private const string Varyings = "varying vec4 tint; varying vec2 source;";

    private const string Placing = $$"""
        uniform vec4 placement;
        attribute vec2 cornerPosition;
        attribute vec2 cornerSource;
        attribute vec4 cornerColour;
        {{Varyings}}
        void main()
        {
            gl_Position = vec4(cornerPosition * placement.xy + placement.zw, 0.0, 1.0);
            source = cornerSource;
            tint = cornerColour;
        }
        """;

    private readonly int program = Gl.CreateProgram();
    private readonly int placement;

    /// <param name="colour">The GLSL expression for a pixel.</param>
    public Shader(string colour)
    {
        Attach(Gl.VertexShader, Placing);
        Attach(Gl.FragmentShader, $"uniform sampler2D picture; {Varyings} void main() {{ gl_FragColor = {colour}; }}");
        foreach (Input input in Enum.GetValues<Input>())
        {
            fixed (byte* name = Terminated($"corner{input}"))
                Gl.BindAttribLocation(program, (int)input, name);
        }

        int isLinked;
        Gl.LinkProgram(program);
        Gl.GetProgramiv(program, Gl.LinkStatus, &isLinked);
        if (isLinked == 0)
            throw new StartException(Gl.Unusable);
        fixed (byte* name = Terminated(nameof(placement)))
            placement = Gl.GetUniformLocation(program, name);
    }

    private enum Input
    {
        Position,
        Source,
        Colour,
    }

    /// <summary>Makes every shader read these vertices, which must stay where they are while it draws.</summary>
    public static void Feed(MeshVertex* vertices)
    {
        var members = (Vector2*)vertices;
        Feed(Input.Position, 2, Gl.Floats, members);
        Feed(Input.Source, 2, Gl.Floats, members + 1);
        Feed(Input.Colour, 4, Gl.Bytes, members + 2);
    }

    /// <summary>Draws with this shader from now on, scaling and shifting positions so that the surface spans -1 to 1.</summary>
    public void Use(in Matrix3x2 toSurface)
    {
        Gl.UseProgram(program);
        Gl.Uniform4f(placement, toSurface.M11, toSurface.M22, toSurface.M31, toSurface.M32);
    }

    public void Dispose() => Gl.DeleteProgram(program);

    private static void Feed(Input input, int count, int type, void* first)
    {
        Gl.EnableVertexAttribArray((int)input);
        Gl.VertexAttribPointer((int)input, count, type, Convert.ToByte(type == Gl.Bytes), sizeof(MeshVertex), first);
    }

    private static byte[] Terminated(string text) => Encoding.ASCII.GetBytes(text + '\0');

    private void Attach(int kind, string source)
    {
        int shader = Gl.CreateShader(kind);
        fixed (byte* text = Terminated(source))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Gl.AttachShader(program, shader);
        Gl.DeleteShader(shader);
    }
}
