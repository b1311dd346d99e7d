/*
 * Turns a RacerDesign into meshes and assembles them on a fixed tree of joints. The meshes are
 * fields, so each call of Build shows the same ones on another racer. Build adds the joints, hangs
 * the pieces on them, and finally adds the StatePlayer that moves them and the ZuCharacterManager
 * that receives the views.
 */
using static Vortello.Content.RacerDesign;

namespace Vortello.Content;

/// <summary>The pieces of one racer, hung on the skeleton that all racers share.</summary>
sealed class RacerFigure(RacerDesign design)
{
    /// <summary>
    /// These paths must match the names that Build gives its joints, since the clips find them by
    /// path.
    /// </summary>
    public const string Hips = "hips";
    public const string Head = "hips/neck";
    public const string RightArm = "hips/rightArm";
    public const string LeftArm = "hips/leftArm";
    public const string Tail = "hips/tail";
    public const string Hair = "hips/neck/hair";

    /// <summary>A racer's pieces are rounder and smaller than a car's, so their coarse meshes pass for the fine ones sooner.</summary>
    const float FarFrom = 700;

    readonly KartMesh torso = new(design.Torso, FarFrom);
    /// <summary>
    /// Designs draw the head round its middle but the joint is at the neck, so the pen moves by (0,
    /// 11.5, 1).
    /// </summary>
    readonly KartMesh head = new(pen => design.Head(pen.At(HeadMiddle - Neck)), FarFrom);
    readonly KartMesh eyelids = new(pen => design.Eyelids(pen.At(HeadMiddle - Neck)), FarFrom);
    readonly KartMesh rightArm = new(pen => design.Arm(pen.At(-Shoulder)), FarFrom);
    /// <summary>
    /// Moving the shoulder to the origin before mirroring lets this arm turn about its own joint,
    /// at x = -8.
    /// </summary>
    readonly KartMesh leftArm = new(pen => design.Arm(pen.Scaled(-1, 1, 1).At(-Shoulder)), FarFrom);
    readonly KartMesh tail = new(design.Tail, FarFrom);
    readonly KartMesh hair = new(design.Hair, FarFrom);
    readonly Dictionary<Mood, KartMesh> faces = Enum.GetValues<Mood>().ToDictionary(
        mood => mood, mood => new KartMesh(pen => design.Face(pen.At(HeadMiddle - Neck).Slot(FeatureSlot), mood), FarFrom));

    public PortraitPose PortraitPose => design.PortraitPose;

    public static string Face(Mood mood) => $"{Head}/{mood}";

    public void Build(SceneObject racer)
    {
        var (skin, features) = (KartMaterials.Toy, KartMaterials.Features);
        var hips = racer.Add("hips");
        var neck = hips.Add("neck", Neck);
        List<MeshView> body =
        [
            torso.ShowOn(hips, skin),
            head.ShowOn(neck, skin, features),
            rightArm.ShowOn(hips.Add("rightArm", Shoulder), skin),
            leftArm.ShowOn(hips.Add("leftArm", Shoulder with { X = -Shoulder.X }), skin),
        ];
        AddSwinging(hips, "tail", design.TailRoot, tail);
        // A null HairRoot makes the whole sum null, which AddSwinging reads as no hair. A root of
        // (0, 10, 0) gives (0, 21.5, 1).
        AddSwinging(neck, "hair", HeadMiddle - Neck + design.HairRoot, hair);
        foreach (var (mood, face) in faces)
        {
            body.Add(face.ShowOn(neck.Add($"{mood}"), skin, features));
            body[^1].CastsShadows = false;
            // All the moods' faces are present at once; the clips swap them by path.
            body[^1].Owner.IsShown = mood == Mood.Happy;
        }

        var lids = eyelids.ShowOn(neck.Add("eyelids"), skin, features);
        (lids.Enabled, lids.CastsShadows) = (false, false);
        racer.Add(new StatePlayer(RacerClips.States));
        racer.Add(new ZuCharacterManager { body = body, girlEye = lids, bodnor = skin });

        // The joint is there even with nothing on it, so that the same clips fit everybody.
        void AddSwinging(SceneObject parent, string name, Vector3? root, KartMesh piece)
        {
            var joint = parent.Add(name, root.GetValueOrDefault());
            if (root is not null)
                body.Add(piece.ShowOn(joint, skin));
        }
    }
}
