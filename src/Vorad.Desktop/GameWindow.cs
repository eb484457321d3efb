namespace Vorad.Desktop;

public sealed class GameWindow : IDisposable
{
    public bool ShouldClose => false;
    public float FrameSeconds => 1 / 60f;
    public int DrawCalls => 0;
    public int TextureCount => 0;
    public int MeshCount => 0;

    public static GameWindow Open(int width = 1280, int height = 720, bool paced = true) => new();

    public void Poll(Engine engine) { }

    public void Fit(Engine engine) { }

    public void PlayAudio(Engine engine) { }

    public void Draw(Engine engine) { }

    public void SaveShot(Engine engine, string path) { }

    public void Dispose() { }
}
