using Engine;
using SoundTool;
using Zelvra;

// clips [content folder] [seed]: makes the idle world's, the skin bar's and the confetti's sounds and the idle world's loop. The
// same seed writes the same bytes.
var command = args.ElementAtOrDefault(0);
var content = args.ElementAtOrDefault(1) ?? "content";
if (command != "clips" || !int.TryParse(args.ElementAtOrDefault(2) ?? "7", out var seed))
{
    Console.Error.WriteLine("usage: SoundTool clips [content folder] [seed]");
    return 2;
}
var random = new SeededGenerator(seed);

// C major, rising: C5 E5 G5 and a ringing C6.
Write(ZelvraSounds.IdleLevelUp, new Synth(1.1f)
    .Tone(0.00f, 0.30f, 523.25f, 0.5f, 1f, 0.3f)
    .Tone(0.10f, 0.30f, 659.25f, 0.5f, 1f, 0.3f)
    .Tone(0.20f, 0.30f, 783.99f, 0.5f, 1f, 0.3f)
    .Tone(0.30f, 0.80f, 1046.5f, 0.6f, 1f, 0.4f, 0.15f)
    .Normalised(0.7f));

// A low knock with a puff of dust, then two chimes as the new building stands.
Write(ZelvraSounds.IdleBuild, new Synth(0.7f)
    .Glide(0.00f, 0.16f, 180f, 80f, 0.9f)
    .Noise(0.00f, 0.25f, 0.35f, 0.8f, random)
    .Tone(0.18f, 0.40f, 880f, 0.35f, 1f, 0.2f)
    .Tone(0.28f, 0.40f, 1318.5f, 0.3f, 1f, 0.2f)
    .Normalised(0.7f));

// A quick rise and a bright ping on top.
Write(ZelvraSounds.IdleUpgrade, new Synth(0.5f)
    .Glide(0.00f, 0.20f, 440f, 880f, 0.5f)
    .Tone(0.16f, 0.32f, 1174.7f, 0.5f, 1f, 0.25f)
    .Normalised(0.7f));

// Two coin pings and a shimmer.
Write(ZelvraSounds.IdleCollect, new Synth(0.45f)
    .Tone(0.00f, 0.20f, 987.77f, 0.5f, 1f, 0.5f)
    .Tone(0.07f, 0.36f, 1318.5f, 0.6f, 1f, 0.5f)
    .Noise(0.05f, 0.30f, 0.12f, 0.2f, random)
    .Normalised(0.7f));

// A major chord that blooms, with a high sparkle as the bar fills.
Write(ZelvraSounds.SkinFull, new Synth(1.0f)
    .Glide(0.00f, 0.25f, 392f, 784f, 0.3f)
    .Tone(0.15f, 0.80f, 523.25f, 0.4f, 1f, 0.3f)
    .Tone(0.15f, 0.80f, 659.25f, 0.35f, 1f, 0.3f)
    .Tone(0.15f, 0.80f, 783.99f, 0.35f, 1f, 0.3f)
    .Tone(0.30f, 0.60f, 2093f, 0.15f)
    .Normalised(0.7f));

// Quiet: it plays under everything else in the idle world.
Write(ZelvraSounds.IdleAmbientPath, Synth.Normalise(AmbientLoop.Make(6, random), 0.3f));

// Last, so that the clips above keep their bytes: two party-popper cracks and paper sparkling as it falls.
Write(ZelvraSounds.Confetti, new Synth(0.9f)
    .Noise(0.00f, 0.08f, 0.9f, 0.1f, random)
    .Glide(0.00f, 0.06f, 300f, 120f, 0.5f)
    .Noise(0.09f, 0.07f, 0.7f, 0.1f, random)
    .Tone(0.12f, 0.30f, 1567.98f, 0.25f, 1f, 0.3f)
    .Tone(0.22f, 0.30f, 2093f, 0.2f, 1f, 0.3f)
    .Tone(0.34f, 0.40f, 1760f, 0.15f, 1f, 0.3f)
    .Noise(0.10f, 0.70f, 0.12f, 0.6f, random)
    .Normalised(0.7f));
return 0;

void Write(string relativePath, float[] samples)
{
    var path = Path.Combine(content, relativePath);
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllBytes(path, Wav.Encode(samples, Synth.Rate));
    Console.WriteLine(path);
}
