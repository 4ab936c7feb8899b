using System.Runtime.InteropServices;
using Raylib_cs;

namespace ZanBricks.Desktop.Raylib;

/// <summary>Draws pictures in shades of grey: the look of things the player cannot have yet.</summary>
internal sealed class GreyShader : IDisposable
{
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float grey = dot(texel.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(grey, grey, grey, texel.a);
        }
        """;

    private Shader? shader;

    /// <summary>The shader, compiled on first use (a window must exist by then).</summary>
    public unsafe Shader Get()
    {
        if (shader is { } ready)
        {
            return ready;
        }

        var code = Marshal.StringToCoTaskMemUTF8(Fragment);
        try
        {
            var compiled = Raylib_cs.Raylib.LoadShaderFromMemory(null, (sbyte*)code);
            shader = compiled;
            return compiled;
        }
        finally
        {
            Marshal.FreeCoTaskMem(code);
        }
    }

    public void Dispose()
    {
        if (shader is { } loaded)
        {
            Raylib_cs.Raylib.UnloadShader(loaded);
            shader = null;
        }
    }
}
