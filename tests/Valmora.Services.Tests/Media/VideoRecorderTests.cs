/*
 * Runs a recorder component on a camera in two isolated sessions. The first uses the plain
 * VideoRecorder, which on the desktop refuses to start, append or stop. The second uses a subclass
 * whose CreateRecorder override supplies an encoder that keeps its frames in memory, so the drawn
 * pixels can be inspected. Both recorders come from CameraWith, and the second test reaches the
 * encoder through the recorder's Encoder property, which is null until a recording creates one.
 */
using System;
using System.Collections.Generic;
using Orvo.Media;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Services.Tests.Media;

public sealed class VideoRecorderTests
{
    [Fact]
    public void On_the_desktop_a_recording_never_starts_and_leaves_the_camera_disabled_and_free()
    {
        Isolated.Run(static play =>
        {
            var recorder = CameraWith<VideoRecorder>();
            var camera = recorder.GetComponent<Camera>()!;
            Assert.False(recorder.StartRecording("clip.mp4"));
            Assert.False(recorder.InProgress);
            Assert.False(camera.Enabled);
            Assert.Null(camera.TargetTexture);
            Assert.False(recorder.AppendFrame(1, 30));
            // The callback throws, so a refused stop that still invoked it would not go unnoticed.
            Assert.False(recorder.StopRecording(_ => throw new InvalidOperationException()));
            play.Step();
        });
    }

    [Fact]
    public void With_an_encoder_each_frame_is_drawn_off_screen_read_and_sent_and_the_stop_clears_before_the_callback()
    {
        Isolated.Run(static play =>
        {
            var recorder = CameraWith<EncodingRecorder>();
            var camera = recorder.GetComponent<Camera>()!;
            // The opaque green (0, 1, 0, 1) becomes the bytes (0, 255, 0, 255) that each pixel is
            // compared with below.
            camera.Background = new Color(0f, 1f, 0f, 1f);
            (recorder._frameWidth, recorder._frameHeight) = (4, 2);
            // A texture is made active beforehand, so the later check can show that appending a
            // frame puts back whatever was active.
            var screen = new RenderTexture(1, 1);
            RenderTexture.Active = screen;

            Assert.True(recorder.StartRecording(null));
            Assert.False(recorder.StartRecording("again.mp4"));
            Assert.Equal((4, 2), (camera.TargetTexture!.Width, camera.TargetTexture.Height));
            Assert.True(recorder.AppendFrame(2, 30));
            var frame = recorder.Encoder!.Frames[0];
            // The frame size of 4 by 2 gives 8 pixels.
            Assert.Equal(8, frame.Length);
            Assert.All(frame, p => Assert.Equal(new Color32(0, 255, 0, 255), p));
            // No step has run yet and the camera is disabled, so the frame was drawn by the append
            // call itself.
            Assert.False(camera.Enabled);
            Assert.Same(screen, RenderTexture.Active);

            // A refused stop calls nothing and keeps the recording's textures.
            recorder.Encoder.RefuseStop = true;
            Assert.False(recorder.StopRecording(_ => throw new InvalidOperationException()));
            Assert.NotNull(camera.TargetTexture);

            var stale = camera.TargetTexture;
            // Starting again after the refused stop goes through CreateRecorder once more: the new
            // encoder has RefuseStop unset, which is why the stop below succeeds. The earlier
            // target must be gone after one step.
            Assert.True(recorder.StartRecording(null));
            play.Step();
            Assert.False(stale.IsAlive());
            string? heard = null;
            // The suffix is added only if the target is already null when the callback runs, which
            // pins the order of clearing and calling back.
            Assert.True(recorder.StopRecording(path => heard = path + (camera.TargetTexture is null ? " after clearing" : string.Empty)));
            Assert.Equal("clip.mp4 after clearing", heard);
            Assert.False(recorder.InProgress);
        });
    }

    private static T CameraWith<T>()
        where T : VideoRecorder, new()
    {
        var o = new SceneObject("RecorderCamera");
        o.AddComponent<Camera>();
        return o.AddComponent<T>();
    }

    private sealed class EncodingRecorder : VideoRecorder
    {
        public FrameEncoder? Encoder { get; private set; }

        /// <summary>
        /// Keeps the encoder for the test and returns it to the base class; a later recording
        /// replaces it.
        /// </summary>
        protected override NativeVideoRecorder CreateRecorder(int width, int height) => Encoder = new FrameEncoder(width, height);
    }

    /// <summary>An encoder that keeps the frames it is sent and can refuse to stop.</summary>
    private sealed class FrameEncoder(int width, int height) : NativeVideoRecorder(width, height)
    {
        public List<Color32[]> Frames { get; } = [];

        public bool RefuseStop { get; set; }

        public override bool Supported => true;

        protected override bool StartRecordingImpl(string? path) => true;

        protected override bool StopRecordingImpl(StopRecordingCallback? callback)
        {
            if (RefuseStop)
            {
                return false;
            }

            // The path is fixed whatever the recording was started with, so a start with null
            // still reports clip.mp4.
            callback?.Invoke("clip.mp4");
            return true;
        }

        protected override bool AppendFrameImpl(Color32[] pixels, int framesCount, int framesPerSecond)
        {
            // Stores the array it is handed without copying it, so a caller that reused its buffer
            // would change earlier frames as well.
            Frames.Add(pixels);
            return true;
        }
    }
}
