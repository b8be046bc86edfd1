#!/usr/bin/env bash
# Runs every test, and ends with one line of totals. Arguments go to `dotnet test`: ./test.sh --filter Tween
# With GLINTDASH_DOWNLOADS naming the folder that ./publish.sh fills, the downloads are tested too.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/packages.sh

require_dotnet
require_packages "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
if [[ -n ${GLINTDASH_DOWNLOADS:-} ]]; then
  require_packages "${RELEASE_TEST_PACKAGES[@]}"
fi

results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"
status=0
dotnet test GlintDash.slnx -c Release --nologo --logger trx --results-directory "$results" "$@" || status=$?

total() {
  find "$results" -name '*.trx' -exec sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" {} + |
    awk '{ sum += $1 } END { print sum + 0 }'
}
passed=$(total passed)
failed=$(total failed)

# A broken build or a crashed test host reports no failed test, but must not read as a clean run.
if ((status != 0 && failed == 0)); then
  failed=1
fi
echo "$passed passed, $failed failed"
exit "$status"
