using System.Numerics;
using Engine;
using Engine.Raylib;

// Draws one fixed scene in a 300x300 window and saves its third frame to the path in args[0]. The camera looks
// along +z from 10 units back, so one unit at the origin is about 26 pixels:
//   left   a half-transparent red square sprite, 3 units wide, centred at x = -2.5
//   right  one opaque yellow particle, 3 units wide, at x = 2.5, held still
//   middle a white square sprite behind a dark cube: the cube must hide it
//   top right, on a canvas, a green bar 100 by 10 pixels turned 45 degrees about (250, 60): a diagonal, not its bounding box
// With "plane" or "box" after the path, a blue square or a blue box far behind fills the whole view.
// "measure" in place of the path opens a window, measures every text of the shipped text tables in each packaged
// font at a few sizes as the window draws them and as the engine's measurer does, prints each difference and exits 1
// when there is one.
if (args is ["measure"]) return FontMeasures.Compare();

using var host = new EngineHost(new RaylibBackend(new RaylibOptions { Title = "Scene draw", Width = 300, Height = 300, Screenshot = (3, args[0]) }));

var camera = new SceneObject("Camera").AddComponent<Engine.Camera>();
camera.BackgroundColor = new Color(0f, 0f, 0f);
camera.Transform.Position = new Vector3(0f, 0f, -10f);

var sprite = new SceneObject("Sprite").AddComponent<SpriteRenderer>();
sprite.Color = new Color(1f, 0f, 0f, 0.5f);
sprite.Transform.Position = new Vector3(-2.5f, 0f, 0f);
sprite.Transform.LocalScale = new Vector3(3f, 3f, 1f);

var hidden = new SceneObject("Hidden").AddComponent<SpriteRenderer>();
hidden.Transform.Position = new Vector3(0f, 0f, 3f);
var cube = new SceneObject("Cube");
cube.AddComponent<MeshFilter>().Mesh = Mesh.Cube();
cube.AddComponent<MeshRenderer>().Material.Color = new Color(0.2f, 0.2f, 0.2f);
cube.Transform.Position = new Vector3(0f, 0f, 1f);

var sparks = new SceneObject("Sparks").AddComponent<ParticleEmitter>();
sparks.Transform.Position = new Vector3(2.5f, 0f, 0f);
sparks.StartColor = new Color(1f, 1f, 0f);
sparks.StartSpeed = 0f;
sparks.StartSize = 3f;
sparks.StartLifetime = 10f;
sparks.Emit(1);

if (args is [_, var shape] && shape is "plane" or "box")
{
    var backdrop = new SceneObject("Backdrop");
    backdrop.AddComponent<MeshFilter>().Mesh = shape == "plane" ? Mesh.Quad() : Mesh.Cube();
    backdrop.AddComponent<MeshRenderer>().Material.Color = new Color(0f, 0f, 1f);
    backdrop.Transform.Position = new Vector3(0f, 0f, 50f);
    backdrop.Transform.LocalScale = new Vector3(200f, 200f, 1f);
}

var canvas = SceneObject.CreateUi("Canvas").AddComponent<Canvas>();
var bar = SceneObject.CreateUi("Bar", canvas.Transform).RectTransform!;
(bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (Vector2.Zero, Vector2.Zero, new Vector2(0.5f));
(bar.AnchoredPosition, bar.SizeDelta) = (new Vector2(250f, 240f), new Vector2(100f, 10f));
bar.LocalEulerAngles = new Vector3(0f, 0f, 45f);
bar.SceneObject.AddComponent<Image>().Color = new Color(0f, 1f, 0f);

host.Run(3);
return 0;
