/*
 * Compiles a fragment shader with the shared vertex shader and feeds its uniforms by name. Use
 * must come before the setters, since a uniform goes to whichever program is enabled.
 */
using Raylib_cs;

namespace Wreckmunch.Desktop;

/// <summary>A fragment shader over the shared vertex shader. Uniforms are set while it is in use.</summary>
internal sealed unsafe class GlProgram(string fragment)
{
    private readonly Shader shader = Raylib.LoadShaderFromMemory(Shaders.Vertex, fragment);
    private readonly Dictionary<string, int> locations = [];

    public void Use(Vector2 targetSize)
    {
        Rlgl.EnableShader(shader.Id);
        Set("targetSize", &targetSize, ShaderUniformDataType.Vec2);
    }

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public void SetSecondTexture(string name, uint texture)
    {
        var slot = 1;
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        // Back to slot 0, so that later texture binds do not replace this one. The sampler takes
        // the slot number, 1, not the texture's id.
        Rlgl.ActiveTextureSlot(0);
        Set(name, &slot, ShaderUniformDataType.Int);
    }

    private void Set(string name, void* value, ShaderUniformDataType type)
    {
        // A name is looked up once; one the shader lacks is kept as -1, which GL ignores.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        Rlgl.SetUniform(location, value, (int)type, 1);
    }
}
