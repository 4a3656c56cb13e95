/*
 * Exercises the video recorder through three kinds: the dummy that Create gives on the desktop,
 * the Android kind talking to a FakeHelper registered as its native class, and a PathRecorder that
 * exposes what the base class hands to its implementation. Each test runs in Isolated.Run, because
 * native classes are registered statically. The fake answers by method name and keeps start calls
 * and the last frame for the assertions.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Orvo.Media;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Services.Tests.Media;

/// <summary>The recorder's checks and the phone kind's frame layout, over a native class that notes its calls.</summary>
public sealed class NativeVideoRecorderTests
{
    /// <summary>
    /// This must equal the name the Android kind calls, or the fake receives nothing.
    /// </summary>
    private const string HelperClass = "org.orvo.foundation.video.VideoRecorderHelper";

    [Fact]
    public void The_desktop_recorder_is_unsupported_and_never_starts_and_a_disposed_one_throws()
    {
        Isolated.Run(static _ =>
        {
            var recorder = NativeVideoRecorder.Create(64, 32);
            Assert.IsType<NativeVideoRecorder_Dummy>(recorder);
            Assert.Equal((64, 32, false), (recorder.FrameWidth, recorder.FrameHeight, recorder.Supported));
            Assert.False(recorder.StartRecording("out.mp4"));
            Assert.False(recorder.InProgress);
            // The callback throws so that calling it would not go unnoticed; with nothing
            // recording, the stop just returns false.
            Assert.False(recorder.StopRecording(_ => throw new InvalidOperationException()));
            Assert.False(recorder.AppendFrame(new Texture2D(64, 32, TextureFormat.Rgba32, "Frame"), 1, 30));

            recorder.Dispose();
            Assert.True(recorder.Disposed);
            // After disposal, start and stop throw instead of returning false. ObjectName is the
            // base class's name, although the object is the dummy kind.
            var error = Assert.Throws<ObjectDisposedException>(() => recorder.StartRecording(null));
            Assert.Equal("NativeVideoRecorder", error.ObjectName);
            Assert.Throws<ObjectDisposedException>(() => recorder.StopRecording(null));
        });
    }

    [Fact]
    public void The_phone_kind_records_sends_frames_top_row_first_and_reports_the_file()
    {
        Isolated.Run(static _ =>
        {
            var helper = new FakeHelper();
            EngineNativeBridge.Register(HelperClass, helper);
            var recorder = new NativeVideoRecorder_Android(2, 2);

            Assert.True(recorder.StartRecording(string.Empty));
            Assert.Equal(["startRecording:|2|2|-1|30|-1"], helper.Calls);
            // A second start during a recording is refused before the native side is asked, which
            // is why the helper still has a single call.
            Assert.False(recorder.StartRecording("second.mp4"));
            Assert.Single(helper.Calls);

            // Bottom row (A, B), top row (C, D): the encoder gets C, D, A, B.
            var frame = new Texture2D(2, 2, TextureFormat.Rgba32, "Frame");
            // Each pixel has a different colour, so a swapped row, column or channel would show.
            // The alpha of 9 is dropped: 2 x 2 pixels at 3 bytes make the 12 bytes expected below.
            frame.SetPixel(0, 0, new Color32(1, 2, 3, 9));
            frame.SetPixel(1, 0, new Color32(4, 5, 6, 9));
            frame.SetPixel(0, 1, new Color32(7, 8, 9, 9));
            frame.SetPixel(1, 1, new Color32(10, 11, 12, 9));
            Assert.True(recorder.AppendFrame(frame, 3, 30));
            Assert.Equal([7, 8, 9, 10, 11, 12, 1, 2, 3, 4, 5, 6], helper.LastFrame);

            string? output = null;
            // stopRecording itself only returns true; the name handed to the callback is the
            // helper's answer to getLastOutputPath. The callback has run by the time the next line
            // reads output.
            Assert.True(recorder.StopRecording(path => output = path));
            Assert.Equal(("clip.mp4", false), (output, recorder.InProgress));
            EngineNativeBridge.Unregister(HelperClass);
        });
    }

    [Fact]
    public void An_empty_path_becomes_the_temporary_file_in_internal_storage()
    {
        Isolated.Run(static _ =>
        {
            var recorder = new PathRecorder();
            recorder.StartRecording(string.Empty);
            // The expected folder falls back to the storage folder when there is no foundation
            // instance, as this test starts no framework.
            Assert.Equal(Path.Combine(Orvo.FoundationBase.Instance?.InternalStoragePath ?? Application.StorageFolder, "vcr_temp.mp4"), recorder.Path);
            Assert.EndsWith("vcr_temp.mp4", recorder.Path);
        });
    }

    /// <summary>A kind that accepts everything and remembers the path it was given.</summary>
    private sealed class PathRecorder() : NativeVideoRecorder(4, 4)
    {
        public string? Path { get; private set; }

        public override bool Supported => true;

        /// <summary>
        /// Called once the base class has settled the path, so the recorded value is the full
        /// temporary file name and not the empty string the caller passed.
        /// </summary>
        protected override bool StartRecordingImpl(string? path)
        {
            Path = path;
            return true;
        }

        protected override bool StopRecordingImpl(StopRecordingCallback? callback) => true;

        protected override bool AppendFrameImpl(Color32[] pixels, int framesCount, int framesPerSecond) => true;
    }

    private sealed class FakeHelper : INativeClass
    {
        public List<string> Calls { get; } = [];

        public byte[]? LastFrame { get; private set; }

        public object? Call(string method, object?[] args)
        {
            switch (method)
            {
                case "startRecording":
                    // Join writes null as nothing, so the blank first field in the expected call
                    // stands for a null path as well as an empty one.
                    Calls.Add(method + ":" + string.Join("|", args));
                    return true;
                case "addFrameWithRawImageData":
                    // The copy keeps the recorded frame unchanged even if the caller reuses its
                    // buffer.
                    LastFrame = (byte[])((byte[])args[0]!).Clone();
                    return true;
                case "stopRecording":
                    return true;
                case "getLastOutputPath":
                    return "clip.mp4";
                default:
                    return null;
            }
        }
    }
}
