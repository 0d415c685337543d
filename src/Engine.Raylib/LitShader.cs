using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The scene's shader: each face lit by the ambient colour plus one directional light (Lambert); the fogged one then
/// fades it into the scene's fog by its distance from the eye, in the fog's mode.
/// </summary>
internal sealed class LitShader : IDisposable
{
    // Faces are flat, so lighting a face's vertices lights the face exactly and spares the software rasterisers that
    // work per pixel. The fog stays per pixel: a large face's distance from the eye does not vary linearly across it.
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        MODEL_AND_NORMAL
        uniform vec4 colDiffuse;
        uniform vec3 towardLight;
        uniform vec3 diffuse;
        uniform vec3 ambient;
        out vec3 worldPosition;
        out vec3 litColor;
        void main()
        {
            vec3 worldNormal = normalMatrix * vertexNormal;
            float length2 = dot(worldNormal, worldNormal);
            vec3 normal = length2 > 0.0 ? worldNormal * inversesqrt(length2) : vec3(0.0);
            litColor = colDiffuse.rgb * (ambient + diffuse * max(dot(normal, towardLight), 0.0));
            worldPosition = vec3(model * vec4(vertexPosition, 1.0));
            gl_Position = mvp * POSITION;
        }
        """;

    private const string PlainFragment = """
        #version 330
        in vec3 litColor;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(litColor, colDiffuse.a);
        }
        """;

    // Fog modes: 0 none, 1 linear, 2 exponential, 3 exponential squared.
    private const string FoggedFragment = """
        #version 330
        in vec3 worldPosition;
        in vec3 litColor;
        uniform vec4 colDiffuse;
        uniform vec3 eye;
        uniform vec3 fogColor;
        uniform vec4 fog;
        out vec4 finalColor;
        void main()
        {
            float amount = 0.0;
            if (fog.x != 0.0)
            {
                float distanceToEye = distance(eye, worldPosition);
                if (fog.x == 1.0)
                    amount = fog.z - fog.y <= 0.0 ? step(fog.z, distanceToEye) : clamp((distanceToEye - fog.y) / (fog.z - fog.y), 0.0, 1.0);
                else if (fog.x == 2.0)
                    amount = 1.0 - exp(-fog.w * distanceToEye);
                else
                    amount = 1.0 - exp(-pow(fog.w * distanceToEye, 2.0));
            }
            finalColor = vec4(mix(litColor, fogColor, amount), colDiffuse.a);
        }
        """;

    // One mesh drawn once: raylib hands over its model and normal matrices, and mvp includes the model.
    private const string SingleModel = """
        #define model matModel
        #define normalMatrix mat3(matNormal)
        #define POSITION vec4(vertexPosition, 1.0)
        """;

    // One mesh drawn many times: each copy's model matrix comes as a vertex attribute, and mvp is the camera's alone.
    // Normals turn by the cofactor matrix, three cross products: the inverse transpose times the determinant, whose
    // size the normalisation drops and whose sign is put back; inverting a matrix per vertex costs far more.
    private const string InstancedModel = """
        in mat4 instanceTransform;
        mat3 normalMatrixOf(mat3 m)
        {
            mat3 cofactor = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
            return dot(m[0], cofactor[0]) < 0.0 ? -cofactor : cofactor;
        }
        #define model instanceTransform
        #define normalMatrix normalMatrixOf(mat3(instanceTransform))
        #define POSITION (instanceTransform * vec4(vertexPosition, 1.0))
        """;

    private readonly int _towardLight;
    private readonly int _diffuse;
    private readonly int _ambient;
    private readonly int _eye;
    private readonly int _fogColor;
    private readonly int _fog;
    private Raylib_cs.Material _material;

    /// <param name="fogged">Whether it draws the fog; without, the pixels pay for no distance.</param>
    /// <param name="instanced">Whether it draws many copies of one mesh in one call, each with its own transform.</param>
    public unsafe LitShader(bool fogged, bool instanced)
    {
        var vertex = Vertex.Replace("MODEL_AND_NORMAL", instanced ? InstancedModel : SingleModel, StringComparison.Ordinal);
        var shader = LoadShaderFromMemory(vertex, fogged ? FoggedFragment : PlainFragment);
        if (instanced) shader.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocationAttrib(shader, "instanceTransform");
        _towardLight = GetShaderLocation(shader, "towardLight");
        _diffuse = GetShaderLocation(shader, "diffuse");
        _ambient = GetShaderLocation(shader, "ambient");
        (_eye, _fogColor, _fog) = fogged
            ? (GetShaderLocation(shader, "eye"), GetShaderLocation(shader, "fogColor"), GetShaderLocation(shader, "fog"))
            : (-1, -1, -1);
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
        if (_fog < 0) return;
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

    /// <summary>Copies of one mesh in one colour, one per transform (each already transposed for raylib).</summary>
    public unsafe void DrawInstanced(Raylib_cs.Mesh mesh, Color color, ReadOnlySpan<Matrix4x4> transforms)
    {
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = color.ToRaylib();
        fixed (Matrix4x4* first = transforms)
            DrawMeshInstanced(mesh, _material, first, transforms.Length);
    }

    public void Dispose() => UnloadMaterial(_material);

    /// <summary>
    /// What the vertex stage's lighting gives a face of that normal, unfogged; any space will do, as long as the
    /// normal and the light's direction share it.
    /// </summary>
    public static Color LitColor(Color surface, Vector3 normal, Vector3 towardLight, Color diffuse, Color ambient)
    {
        var length2 = normal.LengthSquared();
        var unit = length2 > 0f ? normal / MathF.Sqrt(length2) : Vector3.Zero;
        var light = Rgb(ambient) + Rgb(diffuse) * MathF.Max(Vector3.Dot(unit, towardLight), 0f);
        return new Color(surface.R * light.X, surface.G * light.Y, surface.B * light.Z, surface.A);
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
