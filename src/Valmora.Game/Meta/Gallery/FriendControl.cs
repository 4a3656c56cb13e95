using System;
using System.Globalization;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// A friend's tile: the avatar in the frame's window, the friend's number of turns below it and, for the leader, a
/// gold frame, a red number and a crown that drops onto the picture. No screen of the game places it.
/// </summary>
public sealed class FriendControl : KSprite
{
    private const string Images = "Atlases/Images/Images";
    private const float AvatarSize = 84f;

    private static readonly Vector3 AvatarAt = new(3f, 13f, 0.1f);

    private KText _turns = null!;
    private bool _isLeader;

    /// <summary>The player's place among the friends, kept for the list that shows them.</summary>
    public int PlayerNumber { get; private set; }

    public override void Load() => throw new NotSupportedException("Loading FriendControl without parameters doesn't supported!");

    /// <summary>Builds the tile; without an avatar the stand-in portrait shows. The turns show as at least 1.</summary>
    public void Load(Texture2D? avatar, int turns, int playerNumber, bool isLeader)
    {
        _isLeader = isLeader;
        PlayerNumber = playerNumber;
        Load(Atlases.Gameplay, isLeader ? "FriendLeader" : "Friend");
        AddAvatar(avatar);
        var number = Math.Max(turns, 1).ToString(CultureInfo.InvariantCulture);
        _turns = transform.AddText("Turns", new Vector3(0f, -43f, -0.1f), Fonts.Ralenta, 36, isLeader ? Palette.Red : new Color(0f, 0f, 0f, 1f), number);
    }

    /// <summary>Flips the tile in; a leader's crown comes a second later, rises and settles on the picture.</summary>
    public void AnimateIn(float delay)
    {
        Animations.VerticalFlipIn(this, delay, null, 1f);
        if (_isLeader)
            RunAction(new ActionSequence(new ActionDelay(delay + 1f), new ActionCallFunc(_ => DropCrown())));
    }

    private void AddAvatar(Texture2D? avatar)
    {
        if (avatar is null)
        {
            transform.AddSprite("Avatar", AvatarAt, Images, "DefaultAvatar");
            return;
        }

        var o = new SceneObject("Avatar", transform) { Layer = SceneObject.Layer };
        o.Transform.LocalPosition = AvatarAt;
        var picture = o.AddComponent<MeshRenderer>();
        picture.Material = new Material(Shader.Find(Shader.SpritesDefault), "Avatar") { MainTexture = avatar };
        picture.Mesh = Square();
    }

    private void DropCrown()
    {
        var crown = transform.AddSprite("Crown", AvatarAt with { Z = -0.2f }, Atlases.Gameplay, "LeadersCrown");
        crown.ActionsLocalMode = true;
        crown.RunAction(new ActionSequence(
            new ActionEaseExponentialOut(new ActionPositionBy(new Vector3(0f, 70f, 0f), 0.3f)),
            new ActionEaseBounceOut(new ActionPositionBy(new Vector3(0f, -18f, 0f), 0.3f))));
    }

    /// <summary>A centred square of the avatar's size showing the whole texture.</summary>
    private static Mesh Square()
    {
        const float h = AvatarSize * 0.5f;
        var mesh = new Mesh("Avatar")
        {
            Vertices = [new(-h, -h, 0f), new(-h, h, 0f), new(h, h, 0f), new(h, -h, 0f)],
            Uv = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)],
            Colors = [Color.White, Color.White, Color.White, Color.White],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        mesh.RecalculateBounds();
        return mesh;
    }
}
