/*
 * Loads sprites, sprite lists and templates by path through three separate caches, each created by
 * the first call that needs it.
 */
using Quillo.Platform;

namespace Quillo.Core;

/// <summary>Cached loads of sprites and object templates by resource path; a miss is remembered too.</summary>
public sealed partial class GameManager
{
    ResourceCache<Sprite> resourceCacheSprite;
    ResourceCache<IReadOnlyList<Sprite>> resourceCacheSpriteAll;
    ResourceCache<Template> resourceCacheTemplate;

    public Sprite resourceSpriteLoad(string path) =>
        (resourceCacheSprite ??= new ResourceCache<Sprite>(Engine.Resources.LoadSprite)).Get(path);

    /// <summary>
    /// Has its own cache because one path can give both a single sprite and a list; loading one
    /// does not fill the other.
    /// </summary>
    public IReadOnlyList<Sprite> resourceSpriteAllLoad(string path) =>
        (resourceCacheSpriteAll ??= new ResourceCache<IReadOnlyList<Sprite>>(Engine.Resources.LoadSpriteAll)).Get(path);

    public Template resourceTemplateLoad(string path) =>
        (resourceCacheTemplate ??= new ResourceCache<Template>(Engine.Templates.Get)).Get(path);
}
