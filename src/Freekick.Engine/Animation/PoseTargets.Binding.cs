/*
 * Turns a clip's curves into indices into _transforms and _floats, so that Add can sample them
 * without looking up paths or names. Bind calls BindNow when it has no binding for the clip's
 * current version. Slots are shared by the clips bound here and only ever appended, so indices
 * held by earlier bindings stay valid until Rebind clears slots and bindings together. A curve
 * that can't be resolved is logged and dropped while the others still bind.
 */
namespace Freekick.Engine;

internal sealed partial class PoseTargets
{
    private BoundClip BindNow(AnimationClip clip)
    {
        // Keyed by transform slot, so a bone's separate curves meet in one track: three position
        // and four rotation curves on one bone give one entry, not seven.
        var tracks = new Dictionary<int, BoundClip.TransformTrack>();
        var floats = new List<BoundClip.FloatTrack>();
        foreach (var c in clip.curves)
        {
            var target = c.path.Length == 0 ? _root : _root.Find(c.path);
            if (target is null)
            {
                Debug.LogWarning("Clip \"" + clip.name + "\": no object \"" + c.path + "\" under \"" + _root.name + "\"");
                continue;
            }
            if (c.type == typeof(Transform))
                BindTransformCurve(clip, c, target, tracks);
            else
                BindFloatCurve(clip, c, target, floats);
        }
        var transformTracks = new BoundClip.TransformTrack[tracks.Count];
        tracks.Values.CopyTo(transformTracks, 0);
        return new BoundClip(clip, clip.version, transformTracks, [.. floats]);
    }

    private void BindTransformCurve(AnimationClip clip, ClipCurve c, Transform target, Dictionary<int, BoundClip.TransformTrack> tracks)
    {
        var index = TransformSlot(target);
        if (!tracks.TryGetValue(index, out var track))
            tracks[index] = track = new BoundClip.TransformTrack { target = index };
        // The flags set below live on the shared slot and add up over clips. Apply writes only
        // flagged channels, so with writeDefaults a channel flagged by one clip returns to its
        // default while another plays.
        var slot = _transforms[index];
        switch (c.propertyName)
        {
            case "localPosition.x": track.px = c.curve; slot.position = true; break;
            case "localPosition.y": track.py = c.curve; slot.position = true; break;
            case "localPosition.z": track.pz = c.curve; slot.position = true; break;
            case "localRotation.x": track.rx = c.curve; slot.rotation = true; break;
            case "localRotation.y": track.ry = c.curve; slot.rotation = true; break;
            case "localRotation.z": track.rz = c.curve; slot.rotation = true; break;
            case "localRotation.w": track.rw = c.curve; slot.rotation = true; break;
            // Euler curves set the same rotation flag because Add turns either form into one
            // quaternion; if a track has both, the localRotation curves win.
            case "localEulerAngles.x": track.ex = c.curve; slot.rotation = true; break;
            case "localEulerAngles.y": track.ey = c.curve; slot.rotation = true; break;
            case "localEulerAngles.z": track.ez = c.curve; slot.rotation = true; break;
            case "localScale.x": track.sx = c.curve; slot.scale = true; break;
            case "localScale.y": track.sy = c.curve; slot.scale = true; break;
            case "localScale.z": track.sz = c.curve; slot.scale = true; break;
            default:
                Debug.LogWarning("Clip \"" + clip.name + "\": transforms have no animatable property \"" + c.propertyName + "\"");
                break;
        }
    }

    private void BindFloatCurve(AnimationClip clip, ClipCurve c, Transform target, List<BoundClip.FloatTrack> floats)
    {
        var accessor = AnimatedProperty.Find(c.type, c.propertyName);
        if (accessor is null)
        {
            Debug.LogWarning("Clip \"" + clip.name + "\": " + c.type.Name + "." + c.propertyName + " is not a registered animated property");
            return;
        }
        var component = accessor.find(target.gameObject);
        if (component is null)
        {
            Debug.LogWarning("Clip \"" + clip.name + "\": \"" + target.name + "\" has no " + c.type.Name);
            return;
        }
        // Clips that animate the same property of the same component get the same slot, so their
        // weighted values blend in one sum.
        if (!_floatIndex.TryGetValue((component, c.propertyName), out var index))
        {
            index = _floats.Count;
            _floats.Add(new FloatTarget(component, accessor));
            _floatIndex[(component, c.propertyName)] = index;
        }
        floats.Add(new BoundClip.FloatTrack(index, c.curve));
    }

    private int TransformSlot(Transform target)
    {
        if (_transformIndex.TryGetValue(target, out var index))
            return index;
        index = _transforms.Count;
        // The new slot captures the current local pose as its default. Binding a changed clip
        // again finds the existing slot and so keeps that first pose, not the animated one.
        _transforms.Add(new TransformTarget(target));
        _transformIndex[target] = index;
        return index;
    }
}
