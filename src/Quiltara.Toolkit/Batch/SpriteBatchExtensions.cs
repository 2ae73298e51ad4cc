namespace Quiltara.Toolkit;

/// <summary>Shorter ways to add a shown sprite to a batch.</summary>
public static class SpriteBatchExtensions
{
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    extension(SpriteBatch batch)
    {
        /// <summary>A sprite from its corners and their texture coordinates.</summary>
        public SPRITE CreateSprite(Vector2[] positions, Vector2[] uvs, Color color, float depth, int priority) =>
            batch.CreateSprite(positions, uvs, color, depth, priority, hidden: false);

        /// <summary>A sprite from its corners and a texture rectangle.</summary>
        public SPRITE CreateSprite(Vector2[] positions, Rect uvRect, Color color, float depth, int priority) =>
            batch.CreateSprite(positions, Quad.CornersOf(uvRect), color, depth, priority);

        /// <summary>A sprite from a rectangle and a texture rectangle.</summary>
        public SPRITE CreateSprite(Rect rect, Rect uvRect, Color color, float depth, int priority) =>
            batch.CreateSprite(Quad.CornersOf(rect), uvRect, color, depth, priority);

        /// <summary>A sprite from its corners and two texture corners.</summary>
        public SPRITE CreateSprite(
            Vector2[] positions,
            Vector2 minUV,
            Vector2 maxUV,
            Color color,
            float depth,
            int priority
        ) => batch.CreateSprite(positions, Rect.FromCorners(minUV, maxUV), color, depth, priority);

        /// <summary>A white sprite from a rectangle and a texture rectangle.</summary>
        public SPRITE CreateSprite(Rect rect, Rect uvRect, float depth, int priority) =>
            batch.CreateSprite(rect, uvRect, Color.White, depth, priority);

        /// <summary>A white sprite from a rectangle and two texture corners.</summary>
        public SPRITE CreateSprite(Rect rect, Vector2 minUV, Vector2 maxUV, float depth, int priority) =>
            batch.CreateSprite(rect, Rect.FromCorners(minUV, maxUV), depth, priority);

        /// <summary>A white sprite centred on a position, with a texture rectangle.</summary>
        public SPRITE CreateSprite(Vector2 position, Vector2 size, Rect uvRect, float depth, int priority) =>
            batch.CreateSprite(Centred(position, size), uvRect, depth, priority);

        /// <summary>A white sprite centred on a position, with two texture corners.</summary>
        public SPRITE CreateSprite(
            Vector2 position,
            Vector2 size,
            Vector2 minUV,
            Vector2 maxUV,
            float depth,
            int priority
        ) => batch.CreateSprite(Centred(position, size), minUV, maxUV, depth, priority);

        /// <summary>A white sprite that shows the whole texture in a rectangle.</summary>
        public SPRITE CreateSprite(Rect rect, float depth, int priority) =>
            batch.CreateSprite(rect, WholeTexture, depth, priority);

        /// <summary>A white sprite that shows the whole texture, centred on a position.</summary>
        public SPRITE CreateSprite(Vector2 position, Vector2 size, float depth, int priority) =>
            batch.CreateSprite(Centred(position, size), depth, priority);
    }

    private static Rect Centred(Vector2 position, Vector2 size) => new(position - size / 2, size);
}
