#!/usr/bin/env bash
# Runs the bare reference frame, the benchmark and the reference again, back to back on the same display, and ends
# with each scene's drawn frame as a ratio to the mean of the two reference frames, the figures the README quotes.
#   scripts/bench.sh REFERENCE_DIR [--only NAME]
# REFERENCE_DIR holds the reference program: 100 lit spheres on a floor, 540 x 960, 4x multisampling, which prints
# "reference.frame_ms N". Copy it somewhere writable first, as it builds in place.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
reference=${1:?"Give the folder of the reference program."}
shift

dotnet build -c Release --nologo -v quiet tools/Workbench >/dev/null
dotnet build -c Release --nologo -v quiet "$reference" >/dev/null
figures=$(mktemp)
trap 'rm -f "$figures"' EXIT
measure_reference() { dotnet run -c Release --no-build --project "$reference" | tee -a "$figures"; }

measure_reference
dotnet run -c Release --no-build --project tools/Workbench -- bench "$@" | tee -a "$figures"
measure_reference

awk '
  $1 == "reference.frame_ms" { reference += $2; references++ }
  $1 ~ /\.frame_ms$/ && $1 != "reference.frame_ms" { median[$1] = $2 }
  $1 ~ /\.frame_p99_ms$/ { p99[$1] = $2 }
  END {
    reference /= references
    for (name in median) {
      scene = substr(name, 1, length(name) - length(".frame_ms"))
      printf "%s.ratio %.2f\n%s.p99_over_median %.2f\n", scene, median[name] / reference,
        scene, p99[scene ".frame_p99_ms"] / median[name]
    }
  }' "$figures"
