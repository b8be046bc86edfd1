#!/bin/sh
# Puts GlintDash in the desktop's menu, as it lies in this folder. Run it again after moving the folder.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
mkdir -p "$data/applications" "$data/icons/hicolor/512x512/apps"
cp "$here/GlintDash.png" "$data/icons/hicolor/512x512/apps/GlintDash.png"
sed -e "s|^Exec=.*|Exec=\"$here/GlintDash\"|" -e "s|^Icon=.*|Icon=$here/GlintDash.png|" \
  "$here/GlintDash.desktop" >"$data/applications/GlintDash.desktop"
echo "GlintDash is in your menu."
