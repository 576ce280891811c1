using Curavo.Engine.Models;

namespace Curavo.Game.Foundation.Rendering;

/// <summary>The members of <see cref="Utils"/> that deal with models.</summary>
public static class ModelUtils
{
    extension(Utils)
    {
        /// <summary>Appends the materials of every renderer on and below a node.</summary>
        public static List<Material> GetAllMaterials(Node obj, List<Material> list)
        {
            list.AddRange(obj.GetAllInChildren<ModelRenderer>(includeInactive: true).SelectMany(renderer => renderer.Materials));
            return list;
        }

        /// <summary>Scales a model evenly until its scaling box fits another box, and places it there by its real size.</summary>
        public static void FitColliderToParent(
            BoxVolume fitInCollider, BoxVolume scaleBoxCollider, BoxVolume realSizeBoxCollider, FitType fitType)
        {
            fitInCollider.Node.Active = scaleBoxCollider.Node.Active = realSizeBoxCollider.Node.Active = true;
            var (model, room) = (scaleBoxCollider.Node, fitInCollider.WorldBounds.Size);
            var ratios = room / scaleBoxCollider.WorldBounds.Size;
            model.LocalScale *= Math.Min(ratios.X, Math.Min(ratios.Y, ratios.Z));
            if (fitType == FitType.Bottom)
            {
                model.LocalPosition = Vector3.Zero;
            }
            else if (fitType == FitType.Top)
            {
                model.Position += Vector3.UnitY * (room.Y - realSizeBoxCollider.WorldBounds.Size.Y);
            }
        }
    }
}
