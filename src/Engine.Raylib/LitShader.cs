using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The scene's one shader: each face lit by the ambient colour plus one directional light (Lambert), then faded into
/// the scene's fog by its distance from the eye, in the fog's mode.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 worldPosition;
        out vec3 worldNormal;
        void main()
        {
            worldPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            worldNormal = vec3(matNormal * vec4(vertexNormal, 0.0));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Fog modes: 0 none, 1 linear, 2 exponential, 3 exponential squared.
    private const string Fragment = """
        #version 330
        in vec3 worldPosition;
        in vec3 worldNormal;
        uniform vec4 colDiffuse;
        uniform vec3 towardLight;
        uniform vec3 diffuse;
        uniform vec3 ambient;
        uniform vec3 eye;
        uniform vec3 fogColor;
        uniform vec4 fog;
        out vec4 finalColor;
        void main()
        {
            float length2 = dot(worldNormal, worldNormal);
            vec3 normal = length2 > 0.0 ? worldNormal * inversesqrt(length2) : vec3(0.0);
            vec3 color = colDiffuse.rgb * (ambient + diffuse * max(dot(normal, towardLight), 0.0));
            float distanceToEye = distance(eye, worldPosition);
            float amount = 0.0;
            if (fog.x == 1.0)
                amount = fog.z - fog.y <= 0.0 ? step(fog.z, distanceToEye) : clamp((distanceToEye - fog.y) / (fog.z - fog.y), 0.0, 1.0);
            else if (fog.x == 2.0)
                amount = 1.0 - exp(-fog.w * distanceToEye);
            else if (fog.x == 3.0)
                amount = 1.0 - exp(-pow(fog.w * distanceToEye, 2.0));
            finalColor = vec4(mix(color, fogColor, amount), colDiffuse.a);
        }
        """;

    private readonly int _towardLight;
    private readonly int _diffuse;
    private readonly int _ambient;
    private readonly int _eye;
    private readonly int _fogColor;
    private readonly int _fog;
    private Raylib_cs.Material _material;

    public LitShader()
    {
        var shader = LoadShaderFromMemory(Vertex, Fragment);
        _towardLight = GetShaderLocation(shader, "towardLight");
        _diffuse = GetShaderLocation(shader, "diffuse");
        _ambient = GetShaderLocation(shader, "ambient");
        _eye = GetShaderLocation(shader, "eye");
        _fogColor = GetShaderLocation(shader, "fogColor");
        _fog = GetShaderLocation(shader, "fog");
        _material = LoadMaterialDefault();
        _material.Shader = shader;
    }

    /// <summary>The light, the eye and the fog of one camera's pass; everything in raylib's space.</summary>
    public void SetScene(Vector3 towardLight, Color diffuse, Color ambient, Vector3 eye, RenderSettings fog)
    {
        var shader = _material.Shader;
        SetShaderValue(shader, _towardLight, towardLight, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, _diffuse, Rgb(diffuse), ShaderUniformDataType.Vec3);
        SetShaderValue(shader, _ambient, Rgb(ambient), ShaderUniformDataType.Vec3);
        SetShaderValue(shader, _eye, eye, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, _fogColor, Rgb(fog.FogColor), ShaderUniformDataType.Vec3);
        var mode = !fog.FogEnabled ? 0f : fog.FogMode switch
        {
            FogMode.Linear => 1f,
            FogMode.Exponential => 2f,
            _ => 3f,
        };
        SetShaderValue(shader, _fog, new Vector4(mode, fog.FogStart, fog.FogEnd, fog.FogDensity), ShaderUniformDataType.Vec4);
    }

    public unsafe void Draw(Raylib_cs.Mesh mesh, Color color, Matrix4x4 transform)
    {
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = color.ToRaylib();
        DrawMesh(mesh, _material, transform);
    }

    public void Dispose() => UnloadMaterial(_material);

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
