/*
 * Checks where the two storage-backed achievement kinds and the leaderboard keep their values: in
 * the player document under a key path, or in the game center cache under the identifier. Each
 * test uses Isolated.Run because PlayerData and GameCenterCache are reached through static
 * instances.
 */
using System;
using System.IO;
using Orvo;
using Orvo.GameCenter;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Services.Tests.GameCenter;

public sealed class StoredKindsTests
{
    [Fact]
    public void A_keyed_achievement_lives_in_the_player_document_and_an_unkeyed_one_in_the_cache_file()
    {
        Isolated.Run(static _ =>
        {
            // The document is filled before the achievement is built and launched, so the 2 read
            // back below comes from storage and not from the minimum of 0.
            PlayerData.Instance.Data.SetInt32ToPath("Gc.Bells", 2);
            var keyed = new Achievement("Gc.Bells", "bells", 0, 10, null);
            var cached = new Achievement("towers", 10, null);
            var board = new Leaderboard("turns");
            EngineNativeBridge.Register(OrvoFoundation_Android.FoundationClassName, new Silent());
            OrvoFoundation.CreateHost().AddGameCenter([keyed, cached], [board]).BuildAndRun();
            Assert.Equal(2, keyed.Value);

            // Setting the value writes through to the document at once and marks it dirty.
            keyed.Value = 5;
            Assert.Equal(5, PlayerData.Instance.Data.GetInt32FromPath("Gc.Bells"));
            Assert.True(PlayerData.Instance.IsDirty);

            cached.Value = 4;
            board.SetScore(DataSource.Local, 90);
            Assert.Equal(4, GameCenterCache.Instance.GetAchievementValue("towers", 0));
            Assert.Equal(90, GameCenterCache.Instance.GetLeaderboardValue("turns", 0));

            // The file is read only after the late pause, the step that has the cached values on
            // disk.
            OrvoFoundation.Instance.OnLatePause();
            var file = File.ReadAllText(Path.Combine(Application.StorageFolder, "GameCenterCache_FileId.json"));
            Assert.Contains("\"towers\": 4", file);
            Assert.Contains("\"turns\": 90", file);
        });
    }

    [Fact]
    public void The_storage_backed_kinds_refuse_an_empty_key()
    {
        Isolated.Run(static _ =>
        {
            // The five-argument form takes the key first, so the empty string is the key and "id"
            // the identifier.
            Assert.Equal("keyName", Assert.Throws<ArgumentNullException>(() => new Achievement("", "id", 0, 1, null)).ParamName);
            Assert.Equal("keyName", Assert.Throws<ArgumentNullException>(() => new Leaderboard("", "id")).ParamName);
        });
    }

    private sealed class Silent : INativeClass
    {
        public object? Call(string method, object?[] args) => null;
    }
}
