/*
 * Makes an mp4 from a recipe by drawing every frame and piping it to ffmpeg beside a finished
 * sound track. Shot prepares a scene and its speech, whose length decides the number of frames,
 * and Film draws them. All shots are prepared before the first frame is written.
 */
namespace Tarnwick.ContentBuilder;

/// <summary>A short film: shots parted by "||", each a scene and, after ">>", what is said during it.</summary>
static class Video
{
    const int FramesPerSecond = 20;
    const string Frame = "640x360";

    public static byte[] Encode(string recipe)
    {
        var shots = recipe.Split("||").Select(Shot).ToList();
        using var workshop = new Workshop();
        // The pipe carries the pictures, so the sound goes through a file.
        File.WriteAllBytes(workshop.PathOf("sound.raw"), [.. shots.SelectMany(shot => shot.Sound.Pcm)]);
        // Raw frames carry no size, so all shots must share that of the first.
        var size = shots[0].Scene.Size;
        return workshop.Ffmpeg(
            $"-f rawvideo -pix_fmt rgba -s {size.Width}x{size.Height} -r {FramesPerSecond} -i - " +
            $"-f s16le -ar {Speech.Rate} -ac 1 -i sound.raw " +
            "-c:v libx264 -crf 28 -pix_fmt yuv420p -c:a aac -b:a 32k -movflags +faststart",
            ".mp4",
            input => shots.ForEach(shot => Film(shot.Scene, (int)Math.Round(shot.Sound.Seconds * FramesPerSecond), input)));
    }

    static (Scene Scene, Speech Sound) Shot(string recipe)
    {
        var halves = recipe.Split(">>");
        // A shot without speech lasts 0.2 + 1.5 + 0.5 = 2.2 seconds, or 44 frames.
        var sound = new Speech($"[pause 0.2] {halves.ElementAtOrDefault(1) ?? "[pause 1.5]"} [pause 0.5]");
        // A whole number of frames keeps the sound and the pictures in step.
        sound.Pause(Math.Ceiling(sound.Seconds * FramesPerSecond) / FramesPerSecond - sound.Seconds);
        return (new Scene(halves[0], Frame), sound);
    }

    static void Film(Scene scene, int frames, Stream output)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // Progress stays below 1: the last of 44 frames is drawn at 43/44.
            using var bitmap = scene.Draw(frame / (float)frames);
            output.Write(bitmap.GetPixelSpan());
        }
    }
}
