/*
 * Drives the photo and video buttons of a running viewer and checks the files that reach the album
 * folder, the button label and the usage event. The constructor places a fox before each test, so
 * a capture has a model on show to be counted under. A test taps a button, lets frames run until
 * the camera manager reports a saved path, then reads the folder inside the world's own directory.
 * The clock, the video encoder and the analytics also belong to that world, so a test can set or
 * read them directly.
 */
using Quorin.Platform.UI;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.viewer;

/// <summary>The photo and video buttons over a placed model: what lands in the gallery, under which names.</summary>
public sealed class CaptureTests : IDisposable
{
    private readonly ViewerWorld viewer = new();

    public CaptureTests()
    {
        viewer.PlaceFox();
    }

    public void Dispose() => viewer.Dispose();

    private string AlbumFolder => Path.Combine(viewer.World.Folder, "Pictures", CameraManager.Album);

    private CameraManager Camera => CameraManager.instance!;

    [Fact]
    public void The_photo_button_saves_a_picture_named_by_the_local_time_into_the_album()
    {
        // The expected name comes from the world's clock, not the machine's, and is read before
        // the tap. The name counts whole seconds, so the two agree only while that clock stays
        // within the same second until the photo is named.
        var now = viewer.World.Clock.GetLocalNow();

        viewer.World.Tap(RectTransform.Of(viewer.Ui.photoBtnGO!));
        viewer.Until(() => Camera.lastSavedPath != null, "no photo was saved");

        var photo = Assert.Single(Directory.GetFiles(AlbumFolder));
        Assert.Equal(CameraManager.PhotoPrefix + now.ToString("yyyyMMdd_HHmmss", System.Globalization.CultureInfo.InvariantCulture) + ".jpg", Path.GetFileName(photo));
        Assert.True(new FileInfo(photo).Length > 1000);
        Assert.Equal("Red", Assert.Single(viewer.Analytics.Named("PopularModel")).Parameters["PhotosTakenWith"]);
    }

    [Fact]
    public void An_afternoon_photo_is_named_in_24_hour_time()
    {
        var local = viewer.World.Clock.GetLocalNow();
        // Adding a day keeps the advance positive whatever the hour: from 23:59 the target lies
        // about 15 hours ahead, from 00:00 about 39.
        var afternoon = new DateTimeOffset(local.Year, local.Month, local.Day, 15, 6, 7, local.Offset).AddDays(1);
        viewer.World.Clock.Advance(afternoon - local);

        viewer.World.Tap(RectTransform.Of(viewer.Ui.photoBtnGO!));
        viewer.Until(() => Camera.lastSavedPath != null, "no photo was saved");

        // The time is spelled out as 150607 because a 12-hour format would give 030607, a name
        // that a morning photo could also have.
        Assert.Equal($"QuorinARPhoto_{afternoon:yyyyMMdd}_150607.jpg", Path.GetFileName(Camera.lastSavedPath));
    }

    [Fact]
    public void The_video_button_films_with_sound_until_it_is_tapped_again_and_the_film_lands_in_the_album()
    {
        var video = RectTransform.Of(viewer.Ui.videoBtnGO!);
        var label = viewer.Ui.videoBtnGO!.GetComponentInChildren<Label>()!;

        viewer.World.Tap(video);
        Assert.True(Camera.IsRecording);
        Assert.Equal(Camera.stopRecordingText, label.Text);
        viewer.World.Frames(30);
        viewer.World.Tap(video);
        viewer.Until(() => Camera.lastSavedPath != null, "no video was saved");

        Assert.False(Camera.IsRecording);
        Assert.Equal(Camera.startRecordingText, label.Text);
        // Exactly one file may be there, so a working file left beside the film would fail the
        // test too.
        var film = Assert.Single(Directory.GetFiles(AlbumFolder));
        Assert.StartsWith(CameraManager.VideoPrefix, Path.GetFileName(film));
        Assert.EndsWith(".mp4", film);
        var encoding = Assert.Single(viewer.World.Video.Encodings);
        // The film ran for 30 frames of the world; half of them is enough here, so the test does
        // not pin the recording rate.
        Assert.True(encoding.Frames >= 15);
        Assert.True(encoding.Samples > 0);
        Assert.Equal("Red", Assert.Single(viewer.Analytics.Named("PopularModel")).Parameters["VideosTakenWith"]);
    }

    [Fact]
    public void Without_an_encoder_the_video_button_says_why_and_saves_nothing()
    {
        viewer.World.Video.Unavailable = "ffmpeg is not installed";

        viewer.World.Tap(RectTransform.Of(viewer.Ui.videoBtnGO!));

        Assert.False(Camera.IsRecording);
        Assert.Contains(viewer.World.Lines("ffmpeg is not installed"), l => l.StartsWith("The video could not start"));
        // The folder is checked first because GetFiles throws on a missing one; both a missing and
        // an empty album count as nothing saved.
        Assert.False(Directory.Exists(AlbumFolder) && Directory.GetFiles(AlbumFolder).Length > 0);
    }
}
