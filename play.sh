#!/usr/bin/env bash
# Builds the game and starts it. Arguments go to the game: try ./play.sh --help
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/packages.sh"

require_dotnet
require_packages "${PLAY_PACKAGES[@]}"

echo "Building GlintDash..." >&2
if ! report=$(dotnet build "$root/src/GlintDash" -c Release -v quiet --nologo 2>&1); then
  echo "$report" >&2
  exit 1
fi
exec dotnet "$(dotnet msbuild "$root/src/GlintDash" -p:Configuration=Release -getProperty:TargetPath)" "$@"
