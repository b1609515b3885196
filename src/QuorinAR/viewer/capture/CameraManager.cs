using Quorin.Platform.Cloud;
using Quorin.Platform.Devices.Capture;
using Quorin.Platform.Devices.Gallery;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>Takes photos and films videos (with the microphone's sound) of the camera view, without the UI, into the gallery.</summary>
public sealed class CameraManager : Component
{
    public const string Album = "Quorin AR";
    public const string PhotoPrefix = "QuorinARPhoto_";
    public const string VideoPrefix = "QuorinARVideo_";

    /// <summary>24-hour time, so that a morning and an evening photo never share a name.</summary>
    public const string StampFormat = "yyyyMMdd_HHmmss";

    public static CameraManager? instance;

    /// <summary>The video button's text: what a tap on it will do.</summary>
    public Label? videoBtnLabel;

    public string startRecordingText = "Video";

    public string stopRecordingText = "Stop";

    /// <summary>Where a recording is written before it is copied into the gallery.</summary>
    public string? recordingFolder;

    private VideoRecorder Recorder => Engine.Services.Get<VideoRecorder>();

    public bool IsRecording => Recorder.IsRecording;

    /// <summary>The gallery file of the last photo or video, or null when it could not be saved.</summary>
    public string? lastSavedPath;

    public void CapturePhoto() => Handlers.Async(CapturePhotoAsync)();

    public async Task<GallerySaveResult> CapturePhotoAsync()
    {
        Report("PhotosTakenWith");
        var picture = await Engine.Services.Get<ScreenCapture>().CaptureAsync(includeUi: false);
        var saved = await Engine.Services.Get<MediaGallery>().SaveImageAsync(ImageEncoding.EncodeToJpg(picture), Album, PhotoPrefix + Stamp());
        Remember(saved);
        return saved;
    }

    /// <summary>The video button: starts filming, or stops and saves the film.</summary>
    public void ToggleRecording()
    {
        if (IsRecording)
        {
            Handlers.Async(StopRecordingAsync)();
        }
        else
        {
            StartRecording();
        }
    }

    public bool StartRecording()
    {
        var folder = recordingFolder ?? Path.GetTempPath();
        Directory.CreateDirectory(folder);
        if (!Recorder.StartRecording(Path.Combine(folder, VideoPrefix + Stamp() + ".mp4"), withSound: true))
        {
            Engine.Log.Error("The video could not start: " + Recorder.LastError);
            return false;
        }

        Report("VideosTakenWith");
        SetVideoLabel(stopRecordingText);
        return true;
    }

    public async Task<GallerySaveResult> StopRecordingAsync()
    {
        SetVideoLabel(startRecordingText);
        var film = await Recorder.StopRecordingAsync();
        if (!film.Success)
        {
            var failed = new GallerySaveResult(false, null, film.Error);
            Remember(failed);
            return failed;
        }

        var saved = await Engine.Services.Get<MediaGallery>().SaveVideoAsync(film.Path, Album, Path.GetFileNameWithoutExtension(film.Path));
        File.Delete(film.Path);
        Remember(saved);
        return saved;
    }

    protected override void Awake() => Singleton.Register(ref instance, this, SingletonRule.FirstWins, survivesSceneLoads: false);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    private string Stamp() => Engine.Services.Get<TimeProvider>().GetLocalNow().ToString(StampFormat, System.Globalization.CultureInfo.InvariantCulture);

    private void Remember(GallerySaveResult saved)
    {
        lastSavedPath = saved.Success ? saved.Path : null;
        if (!saved.Success)
        {
            Engine.Log.Error("Nothing was saved to the gallery: " + saved.Error);
        }
    }

    private void SetVideoLabel(string text)
    {
        if (videoBtnLabel != null)
        {
            videoBtnLabel.Text = text;
        }
    }

    /// <summary>Counts what the photo or video shows: the placed skin.</summary>
    private void Report(string parameter)
    {
        var shown = ARModelManager.instance?.curModelData?.jsonData?.sN;
        if (string.IsNullOrEmpty(shown))
        {
            return;
        }

        Engine.Services.Get<IAnalytics>().CustomEvent("PopularModel", new Dictionary<string, object> { [parameter] = shown });
    }
}
