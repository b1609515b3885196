// Runs the Khronos glTF validator over every .glb in the folders given; fails when any has an error.
import { readFileSync, readdirSync } from 'node:fs';
import { join } from 'node:path';
import { createRequire } from 'node:module';

/**
 * Resolving from the package.json under VALIDATOR_HOME makes gltf-validator load from that
 * folder's node_modules, not from one beside this script.
 */
const require = createRequire(join(process.env.VALIDATOR_HOME, 'package.json'));
const validator = require('gltf-validator');
let failed = 0;
let checked = 0;
for (const folder of process.argv.slice(2)) {
  for (const name of readdirSync(folder).filter((f) => f.endsWith('.glb')).sort()) {
    const report = await validator.validateBytes(new Uint8Array(readFileSync(join(folder, name))));
    checked++;
    const { numErrors, numWarnings } = report.issues;
    if (numErrors > 0) {
      failed++;
      console.log(`${name}: ${numErrors} errors, ${numWarnings} warnings`);
      // Severity 0 is the validator's error level; five messages at most are printed for a file,
      // while numErrors above still gives the full count.
      for (const message of report.issues.messages.filter((m) => m.severity === 0).slice(0, 5)) {
        console.log(`  ${message.code} ${message.pointer ?? ''}: ${message.message}`);
      }
    } else {
      console.log(`${name}: valid (${numWarnings} warnings)`);
    }
  }
}
console.log(`glTF validator: ${checked - failed} valid, ${failed} with errors`);
// Having checked no file at all also exits with 1, so an empty folder cannot pass as a success.
process.exit(failed > 0 || checked === 0 ? 1 : 0);
