namespace Quiltara.Game;

/// <summary>One-step changes to the pooled sprites of the board and the map.</summary>
public static class PoolSprites
{
    extension(KvSprite sprite)
    {
        /// <summary>Shows one of the <see cref="BoardFrames"/>; the size stays as it is.</summary>
        public void ShowFrame(int frame)
        {
            sprite.minUV = FrontEnd.comp.puzzleMapIconSpritesminUV[frame];
            sprite.maxUV = FrontEnd.comp.puzzleMapIconSpritesmaxUV[frame];
            sprite.UpdateMeshUVs();
        }

        /// <summary>Sets the colour.</summary>
        public void Tint(Color colour)
        {
            sprite.color = colour;
            sprite.UpdateMeshColors();
        }

        /// <summary>Sets the unscaled size.</summary>
        public void Resize(Vector2 size)
        {
            sprite.size = size;
            sprite.UpdateMeshVertices();
        }

        /// <summary>Sets the position within the pool's layer.</summary>
        public void MoveTo(Vector2 position, float depth = 0) => sprite.Transform.LocalPosition = new(position, depth);

        /// <summary>Shows or hides the sprite.</summary>
        public void SetActive(bool active) => sprite.SceneObject.SetActive(active);
    }
}
