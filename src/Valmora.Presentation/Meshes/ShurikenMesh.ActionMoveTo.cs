using System;
using System.Collections.Generic;
using System.Numerics;
using Valmora.Engine;

namespace Pellan;

public partial class ShurikenMesh
{
    /// <summary>
    /// Moves the hole while it resizes and changes its soft border; on the way the grid swells outward by up to the
    /// bubble factor at half time and settles at the end. A single box collider of the object stays still on screen.
    /// </summary>
    public class ActionMoveTo : ActionPositionTo
    {
        private readonly Vector3[] _startingValues = new Vector3[20];
        private readonly Vector3[] _deltas = new Vector3[20];
        private readonly Vector3[] _offsets = new Vector3[20];
        private readonly Vector3 _size;
        private readonly float _bubbleFactor;
        private readonly float _bounds;
        private BoxCollider2D? _collider;
        private Vector2 _colliderStartingPosition;

        /// <summary>Moves the hole to <paramref name="position"/> at <paramref name="size"/>; a negative <paramref name="bounds"/> keeps the soft border.</summary>
        public ActionMoveTo(Vector3 position, Vector3 size, float duration, float bounds, float bubbleFactor)
            : base(position, duration)
        {
            _size = size;
            _bounds = bounds;
            _bubbleFactor = bubbleFactor;
        }

        public override void Start(IActionTarget target)
        {
            var mesh = (ShurikenMesh)target;
            (mesh.Width, mesh.Height) = (_size.X, _size.Y);
            if (_bounds >= 0f)
            {
                mesh.Bound = _bounds;
            }

            var end = GenerateVertices(_size.X, _size.Y, _endValue, mesh.ScreenWidth, mesh.ScreenHeight, mesh.Bound);
            for (var i = 0; i < 20; i++)
            {
                _startingValues[i] = mesh[i];
                _deltas[i] = end[i] - _startingValues[i];
            }

            FillOffsets();
            RememberCollider(mesh);
            base.Start(target);
        }

        public override void Update(float f)
        {
            base.Update(f);
            var mesh = (ShurikenMesh)_target!;
            if (_collider.IsAlive())
            {
                var moved = _delta * f;
                _collider.Offset = _colliderStartingPosition - new Vector2(moved.X, moved.Y);
            }

            var swell = 2f * MathF.Min(f, 1f - f);
            for (var i = 0; i < 20; i++)
            {
                mesh[i] = _startingValues[i] + (_deltas[i] * f) + (_offsets[i] * swell);
            }

            mesh.RecalculateVertices(false);
        }

        // Each grid vertex leans away from the centre: fully at the outer rows and columns, half at the inner ones.
        private void FillOffsets()
        {
            var b = _bubbleFactor;
            float[] lean = [-b, -b / 2f, b / 2f, b];
            for (var row = 0; row < 4; row++)
            {
                for (var column = 0; column < 4; column++)
                {
                    _offsets[(4 * row) + column] = new Vector3(lean[column], lean[row], 0f);
                }
            }
        }

        private void RememberCollider(ShurikenMesh mesh)
        {
            var boxes = new List<BoxCollider2D>();
            mesh.SceneObject.GetComponents(boxes);
            _collider = boxes.Count == 1 ? boxes[0] : null;
            _colliderStartingPosition = _collider?.Offset ?? Vector2.Zero;
        }
    }
}
